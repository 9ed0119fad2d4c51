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

    static readonly Color Face = Palette.Ink;
    static readonly Color Words = Palette.Violet.Light;

    Label line = null!;
    Image face = null!;
    float age;

    public static TipStrip Build()
    {
        Kit.Widget(
            out TipStrip built,
            strip =>
                Kit.Box(1080, Kit.BannerHeight, Kit.Text(out strip.line, Lines[0], 38).Ink(Words))
                    .With(strip.face = new Image { Color = Face })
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
        float dim = Dimming.Shown;
        face.Color = Dimming.Under(Face, dim);
        line.Color = Dimming.Under(Words, dim) with
        {
            A = Math.Min(1, Math.Min(shown, SecondsPerTip - shown) / FadeSeconds),
        };
    }
}
