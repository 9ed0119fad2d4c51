namespace RvFramework.Core;

/// <summary>Opens a screen with one pass of a tween, and closes it with the same pass backwards.</summary>
public sealed class UITweenRes_LerpSignle : UIAnimationRes
{
    public RvLerpAnimation? tween;
    public bool isClose;

    bool isHooked;

    public override void Open() => Run(closing: false);

    public override void Close() => Run(closing: true);

    void Run(bool closing)
    {
        if (tween is null)
        {
            SkipMissingTween();
            return;
        }

        if (!tween.autoPlay)
            StartPass(tween, closing);
        if (!closing && !isHooked)
        {
            isHooked = true;
            tween.AddEventByPercent(0, OnPassBegun);
            tween.AddEventByPercent(1, OnPassEnded);
        }
        isClose = closing;
    }

    void StartPass(RvLerpAnimation pass, bool closing)
    {
        // Turned round half-way, the screen goes back from where it is.
        if (pass.isPlaying && closing != isClose)
        {
            pass.tick = pass.time - pass.tick;
            pass.CleanExec();
        }

        float shown = pass.percent;
        if (closing)
            pass.PlayBack();
        else
            pass.Play(1);
        // Starting a pass puts its members at 0, which would blink the screen out for a frame.
        if (closing || pass.tick > 0)
            pass.Lerp(shown, isGroup: false, false);
    }

    void OnPassBegun()
    {
        if (isClose)
            root.OnCloseAnimation();
        else
            root.OnOpenAnimation();
    }

    void OnPassEnded()
    {
        if (isClose)
            root.OnCloseAnimationEnd();
        else
            ReportOpened();
    }
}
