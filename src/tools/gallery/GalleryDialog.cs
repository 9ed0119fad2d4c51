/// <summary>The gallery's example of a dialog that pays a reward.</summary>
public sealed class GalleryDialog : UIAnimationRoot
{
    private RvTextNumber reward = null!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        reward.AnimationTo(250, 0.6f);
    }

    [Template("UI/GalleryDialog")]
    private static SceneObject Build() =>
        Kit.Dialog<GalleryDialog>(
                "Level clear!",
                Palette.Violet,
                screen =>
                    [
                        Kit.Reward("CoinPile", out screen.reward),
                        Kit.Paragraph("Every ball is home."),
                        Kit.AdButton("Claim x2", screen.Close),
                        Kit.Link("No thanks", screen.Close),
                    ],
                close: screen => screen.Close
            )
            .Holding(Kit.Confetti());
}
