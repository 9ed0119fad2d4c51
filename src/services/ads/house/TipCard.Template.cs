/*
 * Builds the card's scene tree and fills the fields that the other half of the class drives:
 * picture, text, progress, footer and group. The tree starts hidden at an alpha of 0; Play then
 * makes it active and Frame fades it in. The window and the footer link are both given CloseAd, so
 * each way out ends in the same callback.
 */
namespace Rv.Sdk.Helper;

public sealed partial class TipCard
{
    public static TipCard Build()
    {
        // The footer's three children must keep the order of the Footer enum, since Play and
        // Advance cast it to an index: Plain is the link, Earning the gift note, Earned the green
        // one.
        Kit.Widget(
            out TipCard built,
            card =>
                Kit.Layer(
                        Kit.Layer().With(new Image { Color = Palette.Dim }).With(new Dimming()),
                        Kit.Window(
                                Kit.Text("Top tip", 76),
                                Palette.Orange,
                                card.CloseAd,
                                900,
                                Kit.Showcase(Kit.Icon("Bulb", 320).Bind(out card.picture)),
                                Kit.Paragraph("", 60).Height(170).Bind(out card.text),
                                Kit.Bar(out card.progress, Palette.Green, 700),
                                Kit.OneOf(
                                    out card.footer,
                                    760,
                                    110,
                                    Kit.Link("Back to the game", card.CloseAd, "Play", 520),
                                    Note("Gift", "Stay for your reward", Palette.SoftInk),
                                    Note("CheckGreen", "Reward earned!", Palette.Green.Dark).PoppingIn()
                                )
                            )
                            .PoppingIn()
                    )
                    .With(card.group = new CanvasGroup { Alpha = 0 })
                    .Hidden()
        );
        return built;
    }

    /// <summary>
    /// Serves the two footers that offer nothing to press, while a reward is pending and once it is
    /// earned.
    /// </summary>
    static SceneObject Note(string icon, string words, Color color) =>
        Kit.Row(18, Kit.Icon(icon, 84), Kit.Text(words, 50).Ink(color));
}
