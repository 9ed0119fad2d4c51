namespace RvFramework.Core;

/// <summary>Opens a screen with one tween and closes it with another. Starting either breaks the other off.</summary>
public sealed class UITween_Lerp : UIAnimationRes
{
    public RvLerpAnimation? tweenOpen;
    public RvLerpAnimation? tweenClose;
    public bool isInitCallback;

    bool isRewinding;

    public override void Open()
    {
        if (tweenOpen is null)
        {
            SkipMissingTween();
            return;
        }

        if (tweenClose is not null)
            Rewind(tweenClose);
        if (!tweenOpen.autoPlay)
            tweenOpen.Play(1);

        if (isInitCallback)
            return;
        isInitCallback = true;
        tweenOpen.AddEventByPercent(0, root.OnOpenAnimation);
        tweenOpen.AddEventByPercent(1, ReportOpened);
        tweenClose?.AddEventByPercent(0, OnCloseBegun);
        tweenClose?.AddEventByPercent(1, root.OnCloseAnimationEnd);
    }

    public override void Close()
    {
        if (tweenClose is null)
        {
            SkipMissingTween();
            return;
        }

        BreakOff(tweenOpen);
        if (tweenClose.autoPlay)
            return;
        tweenClose.Play(1);
        // Starting a pass puts its members at 0 whatever their slice, which would blink the screen out for a frame
        // when nothing advances the pass before the next drawing.
        tweenClose.Lerp(0, isGroup: false, false);
    }

    static void BreakOff(RvLerpAnimation? tween)
    {
        if (tween is not { autoPlay: false, isPlaying: true })
            return;
        tween.Stop();
        tween.tick = 0;
        tween.CleanExec();
    }

    // Putting the close tween back at its start is not the start of a closing, and must not use that event up.
    void Rewind(RvLerpAnimation tween)
    {
        BreakOff(tween);
        isRewinding = true;
        tween.Interpolation = 0;
        isRewinding = false;
        tween.CleanExec();
    }

    void OnCloseBegun()
    {
        if (!isRewinding)
            root.OnCloseAnimation();
    }
}
