public partial class UITimerCountDown
{
    /// <summary>The time over its bar, on a light plate: the countdown writes in black.</summary>
    public static SceneObject Build(out UITimerCountDown countdown) =>
        Kit.Box(
            300,
            146,
            Kit.Widget(
                out countdown,
                clock =>
                {
                    (clock.hslColor_Start, clock.hslColor_End) = (new(0.31f, 0.75f, 0.85f), new(0, 0.8f, 0.95f));
                    // The bar's colours are set just above as hue, saturation and value, running
                    // from green at full time to red at none. Half-way they give 0.155, 0.775 and
                    // 0.9, a yellow. The text's size of 42 is the one that Begin restores.
                    return Kit.Card(
                        Palette.Cream,
                        300,
                        146,
                        Kit.Icon("Clock", 84).At(-90, 10),
                        Kit.Text(out clock.text, "00:00", 42).Ink().AtMost(124).Scaled(1.35f).At(42, 28),
                        Kit.Bar(out clock.fill, Palette.Cream, 172, 34).At(42, -22)
                    );
                }
            )
        );
}
