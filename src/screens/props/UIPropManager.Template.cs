public partial class UIPropManager
{
    /// <summary>How far below the middle of the canvas the buttons stand.</summary>
    public const float RowDepth = 742;

    /// <summary>
    /// How far from the middle the places on either side of the buttons lie: the offer of free props waits in the left
    /// one, and the offer of the moment that plays a video stands in the right one, so the buttons stay in the middle.
    /// </summary>
    public const float SideSlot = 330;

    /// <param name="shelf">Where the offer of free props waits, from the top left of the canvas.</param>
    public static SceneObject Build(Vector2 shelf) =>
        Kit.Widget<UIPropManager>(bar =>
        {
            SceneObject[] buttons =
            [
                UIPropButton.Build(PropItemID.Prop_UAV, "Drone", Palette.Blue).At(-108, -RowDepth),
                UIPropButton.Build(PropItemID.Prop_Phase, "Phase", Palette.Violet).At(108, -RowDepth),
            ];
            SceneObject[] descriptions =
            [
                Description("Drone", "Flies away with any ball you tap", -1),
                Description("Phase", "A ball rolls through everything", 1),
            ];
            bar.UIPropButtons = [.. buttons.Select(button => button.Get<UIPropButton>()!)];
            bar.PropTipDesc = [.. descriptions.Select(description => description.Rect)];
            return Kit.Layer([.. buttons, .. descriptions, bar.Tip(), UIPropReward.Build(out bar.PropReward, shelf)]);
        });

    /// <summary>A bubble over a button, reaching out to one side.</summary>
    private static SceneObject Description(string name, string text, float side)
    {
        SceneObject words = Kit.Column(0, Kit.Text(name, 48).Ink(Palette.Blue.Dark), Kit.Paragraph(text, 38, 400))
            .At(0, 8);
        SceneObject bubble = Kit.Bubble(470, 210, words).At(side * 140, 226);
        bubble.Transform.Child(0).Owner.Rect.AnchoredPosition -= new Vector2(side * 140, 0);
        return Kit.Box(0, 0, bubble).Scaled(0);
    }

    private SceneObject Tip()
    {
        SceneObject tip = Kit.ListRow(
                Palette.Gold,
                690,
                124,
                Kit.StatusPicture(out TipIco, 92, 92, Kit.Art("Phase"), Kit.Art("Drone")),
                Kit.Text(out TipText, size: 50).Ink().Grow(),
                Kit.Space(40),
                Kit.CloseButton(OnBtnClose).Scaled(0.9f).Pin(Align.Right, -16, 4)
            )
            .At(0, -584);
        TipAni = tip.LerpScale(0, 1).Eased(Ease.OutBack);
        TipAni.Lerp(0);
        return tip;
    }
}
