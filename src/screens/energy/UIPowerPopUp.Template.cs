/*
 * Lays out the energy dialog. Building it also fills the screen's fields, powerCount through an
 * out argument and timer through BuildTimer, so that OnOpen and OnLogic can write the count
 * without searching the tree for it.
 */
using static Kit;

public partial class UIPowerPopUp
{
    [Template("UI/UIPowerPopUp")]
    private static SceneObject Build() =>
        Dialog<UIPowerPopUp>(
            "More energy",
            Palette.Blue,
            screen =>
                [
                    Showcase(Icon("Energy", 300), Palette.Blue.Light)
                        .Holding(Tag(Number(out screen.powerCount, 66), Palette.Blue, 104).At(120, -110)),
                    Paragraph("Each challenge takes one energy."),
                    Row(Text("Next one free:", 46).Ink(Palette.SoftInk), ClockPill(screen.BuildTimer(), 290)),
                    AdOffer(screen.OnAdReward, "Energy", Offer).Pulsing(),
                    Link("Not now", screen.Close),
                ],
            close: screen => screen.Close
        );

    /// <summary>
    /// The assignment inside With both attaches the countdown to the empty label and keeps it in
    /// the screen's timer field.
    /// </summary>
    private SceneObject BuildTimer() =>
        Text("", 48).With(timer = new TimeCountdownTMP { item = TCDItem.Power, defaultContent = "Ready!" });
}
