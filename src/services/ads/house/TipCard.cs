namespace Rv.Sdk.Helper;

/// <summary>
/// A house ad: a card with a tip that plays for a moment and then closes by itself. It can be closed at any time,
/// but a reward is earned only at its end. It runs in real time.
/// </summary>
public sealed partial class TipCard : Component
{
    public const float PlaySeconds = 2f;

    /// <summary>How long the card stays after its end, to show that it is done.</summary>
    public const float LingerSeconds = 0.5f;
    const float FadeSeconds = 0.16f;

    CanvasGroup group = null!;
    Image picture = null!;
    Label text = null!;
    Image progress = null!;
    UILayout footer = null!;

    Action? onEarned;
    Action? onClosed;
    float age;
    int tipsShown;

    enum Footer
    {
        Plain,
        Earning,
        Earned,
    }

    public bool IsPlaying => onClosed is not null;

    /// <param name="earned">Called when the card has played to its end; none for a card that offers no reward.</param>
    public void Play(Action? earned, Action closed)
    {
        (onEarned, onClosed, age) = (earned, closed, 0);
        Tip tip = Tip.All[tipsShown++ % Tip.All.Count];
        (picture.Sprite, text.Text, progress.FillAmount) = (Kit.Art(tip.Icon), tip.Text, 0);
        footer.SwitchLayout((int)(earned is null ? Footer.Plain : Footer.Earning));
        group.CatchesPointer = Owner.Active = true;
    }

    public void CloseAd()
    {
        Action? closed = onClosed;
        (onEarned, onClosed) = (null, null);
        group.CatchesPointer = false;
        closed?.Invoke();
    }

    protected override void Frame()
    {
        group.Alpha = Maths.MoveTowards(group.Alpha, IsPlaying ? 1 : 0, Clock.RealDelta / FadeSeconds);
        if (IsPlaying)
            Advance();
        else if (group.Alpha == 0)
            Owner.Active = false;
    }

    void Advance()
    {
        age += Clock.RealDelta;
        progress.FillAmount = Math.Min(1, age / PlaySeconds);
        if (age >= PlaySeconds && onEarned is { } earned)
        {
            onEarned = null;
            footer.SwitchLayout((int)Footer.Earned);
            earned();
        }
        if (age >= PlaySeconds + LingerSeconds)
            CloseAd();
    }
}
