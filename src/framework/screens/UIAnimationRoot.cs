namespace RvFramework.Core;

/// <summary>
/// A screen that animates in and out. The touch cover stays on until it has opened, and it stays on the display until
/// it has closed.
/// </summary>
public class UIAnimationRoot : UIRoot
{
    /// <summary>Plays the animations. An adapter added to the screen's own object puts itself here.</summary>
    public UIAnimationRes uIAnimationRes = null!;

    public override void OnOpen(object? _data) => uIAnimationRes.Open();

    public override void OnClose() => uIAnimationRes.Close();

    /// <summary>Plays the open animation without telling the manager.</summary>
    public virtual void Show() => uIAnimationRes.Open();

    /// <summary>Plays the close animation without telling the manager.</summary>
    public virtual void Hide()
    {
        UIManager.instance.ReleaseCover(this);
        uIAnimationRes.Close();
    }

    public virtual void OnOpenAnimation() { }

    public virtual void OnOpenAnimationEnd() => UIManager.instance.DisableUITouch = false;

    public virtual void OnCloseAnimation() { }

    public virtual void OnCloseAnimationEnd() => RemoveFormCanvas();
}
