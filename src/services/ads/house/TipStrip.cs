namespace Rv.Sdk.Helper;

/// <summary>The house banner: a slim strip on which one tip fades into the next.</summary>
public sealed class TipStrip : Component
{
    const float SecondsPerTip = 12f;
    const float FadeSeconds = 0.4f;

    static readonly string[] Lines =
    [
        .. Tip.All.Select(tip => $"Tip: {char.ToLowerInvariant(tip.Text[0])}{tip.Text[1..]}"),
    ];

    Label line = null!;
    float age;

    public static TipStrip Build()
    {
        Kit.Widget(
            out TipStrip built,
            strip =>
                Kit.Box(1080, Kit.BannerHeight, Kit.Text(out strip.line, Lines[0], 38).Ink(Palette.Violet.Light))
                    .With(new Image { Color = Palette.Ink })
                    .SlidingIn(0, -Kit.BannerHeight)
                    .Hidden()
        );
        return built;
    }

    protected override void Frame()
    {
        age = (age + Clock.RealDelta) % (SecondsPerTip * Lines.Length);
        float shown = age % SecondsPerTip;
        line.Text = Lines[(int)(age / SecondsPerTip)];
        line.Alpha = Math.Min(1, Math.Min(shown, SecondsPerTip - shown) / FadeSeconds);
    }
}
