namespace RvFramework.Core;

/// <summary>
/// Opens and closes a screen with an animator's states "Open" and "Close". The clips' events must call the four
/// phase methods.
/// </summary>
public sealed class UITween_Animator : UIAnimationRes
{
    public Animator? animator;

    public override void Open() => Play("Open");

    public override void Close() => Play("Close");

    public void OnOpenStart() => root.OnOpenAnimation();

    public void OnOpenEnd() => ReportOpened();

    public void OnCloseStart() => root.OnCloseAnimation();

    public void OnCloseEnd() => root.OnCloseAnimationEnd();

    void Play(string state)
    {
        if (animator is null)
        {
            SkipMissingTween();
            return;
        }

        animator.Enabled = true;
        animator.Play(state);
    }
}
