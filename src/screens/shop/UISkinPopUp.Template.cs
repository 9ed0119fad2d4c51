/*
 * Builds the dialog that offers a skin for a video, and fills in its words. Build stores the
 * picture and both labels in the screen's fields, so that OnOpen can set the picture and then call
 * Describe. Describe needs item to be set first, since the name and the shelf both come from it.
 */
using static Kit;

public partial class UISkinPopUp
{
    /// <summary>What the skin does, by tab.</summary>
    private static readonly string[] Promises =
    [
        "A new set of balls, yours to keep.",
        "A new ground to play on, yours to keep.",
        "A new trail for every ball, yours to keep.",
    ];

    // The picture is shown at its own size in a box of 240, stretched to 400.
    private const float ShowcaseScale = 400 / 240f;

    private Label skinName = null!;
    private Label promise = null!;

    [Template("UI/UISkinPopUp")]
    private static SceneObject Build() =>
        Dialog<UISkinPopUp>(
            "A new look!",
            Palette.Teal,
            screen =>
            {
                screen.ico = new UIImage_AjustSprite { CatchesPointer = false };
                return
                [
                    Showcase(Box(400, 400, Box(240, 240).With(screen.ico).Scaled(ShowcaseScale))),
                    Tag(Text(out screen.skinName, size: 60), Palette.Teal, 96),
                    Paragraph("", 42, 780).Bind(out screen.promise),
                    AdButton("Get it", screen.OnAd).Pulsing(),
                    Link("No thanks", screen.Close),
                ];
            },
            close: screen => screen.Close
        );

    /// <summary>
    /// The shelf's position in SkinShelf.All picks the promise, so Promises must keep that order
    /// and hold an entry for every shelf.
    /// </summary>
    private void Describe() => (skinName.Text, promise.Text) = (item.name, Promises[SkinShelf.All.IndexOf(Shelf)]);
}
