public partial class UIMoneyMuti
{
    private const float SweepWidth = 760;
    private const float SweepSeconds = 1.1f;
    private const float LabelScale = 1.6f;

    /// <summary>The bar, over the button that claims what it shows.</summary>
    public static SceneObject Build(out UIMoneyMuti bar, Action onClaim) =>
        Kit.Widget(out bar, bar => Kit.Column(8, bar.Gauge(), bar.ClaimButton(onClaim)));

    private SceneObject Gauge()
    {
        // Centres a label on its segment, measured from the middle of the sweep. Segment 0 runs
        // from 0 to 0.059, so its middle is 0.0295 and its label lands near -358. The text is
        // empty because Started writes it.
        SceneObject Multiplier(int segment)
        {
            float middle = (IdInterval[segment] + IdInterval[segment + 1]) / 2;
            return Kit.Text("", FontBegin[segment]).Size(80, 60).Scaled(LabelScale).At((middle - 0.5f) * SweepWidth, 8);
        }

        SceneObject track = Kit.Picture("Art/Results/Gauge", SweepWidth + 40)
            .Holding([.. Enumerable.Range(0, MutiArr.Length).Select(Multiplier)]);
        SceneObject pointer = Kit.Picture("Art/Results/Pointer", 72).At(0, 0);
        SceneObject gauge = Kit.Box(SweepWidth, 170, track.Pin(Align.Top), pointer);
        // The pointer covers the same width as the labels, from -380 to 380, so the animation's
        // progress can be compared with IdInterval. The loop belongs to the gauge because Started
        // looks for the labels below it, and expects them in the order of MutiArr.
        animation = gauge
            .LerpLoop(SweepSeconds)
            .With(pointer.LerpSlide(new Vector2(-SweepWidth / 2, -42), new Vector2(SweepWidth / 2, -42)));
        return gauge;
    }

    /// <summary>
    /// Both numbers stand outside the gauge, beyond the reach of Started's search for labels.
    /// LateFrame keeps them up to date during the sweep.
    /// </summary>
    private SceneObject ClaimButton(Action onClaim) =>
        Kit.AdButton(
                onClaim,
                620,
                164,
                Kit.Text("Get", 66),
                Kit.Icon("Coin", 82).Bind(out MoneyIco),
                Kit.Number(out MoneyText, 66).Width(170).Aligned(Align.Left)
            )
            .Named("Multiply")
            .Holding(Kit.Tag(Kit.Number(out titleText, 50, "x{0}"), Palette.Pink, 80).Pin(Align.TopRight, -34, -4))
            .Pulsing(0.03f);
}
