namespace RvFramework.Core;

/// <summary>Plays a screen's opening and closing, and reports the start and end of each back to it.</summary>
public abstract class UIAnimationRes : Component
{
    /// <summary>The screen on the same object, which must be added first.</summary>
    public UIAnimationRoot root = null!;

    public abstract void Open();

    public abstract void Close();

    protected override void Attached()
    {
        root ??= Get<UIAnimationRoot>()!;
        if (root is { uIAnimationRes: null })
            root.uIAnimationRes = this;
    }

    protected void ReportOpened()
    {
        UIManager.instance.DisableUITouch = false;
        root.OnOpenAnimationEnd();
    }

    /// <summary>With nothing to play, neither the cover nor a closed screen may be left standing over the game.</summary>
    protected void SkipMissingTween()
    {
        Log.Info("No Tween Find");
        UIManager.instance.ReleaseCover(root);
        if (root.IsClosed)
            root.OnCloseAnimationEnd();
    }
}
