/// <summary>The gallery's example of a dialog that pays a reward.</summary>
public sealed class GalleryDialog : UIAnimationRoot
{
    /// <summary>
    /// Set by Build, which has to run before OnOpen uses it.
    /// </summary>
    private RvTextNumber reward = null!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        // Counts up to 250 over 0.6 seconds, started on each opening and not once in Build.
        reward.AnimationTo(250, 0.6f);
    }

    /// <summary>
    /// Both the claim button and the link merely close the dialog: as an example, it adds nothing
    /// to the player's coins.
    /// </summary>
    [Template("UI/GalleryDialog")]
    private static SceneObject Build() =>
        Kit.Dialog<GalleryDialog>(
                "Level clear!",
                Palette.Violet,
                screen =>
                    [
                        Kit.Reward("CoinPile", out screen.reward),
                        Kit.Paragraph("Every ball is home."),
                        Kit.Button("Claim x2", Palette.Orange, screen.Close, "Video", 560),
                        Kit.Link("No thanks", screen.Close),
                    ],
                close: screen => screen.Close
            )
            .Holding(Kit.Confetti());
}
