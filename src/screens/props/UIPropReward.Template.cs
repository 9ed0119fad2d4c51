public partial class UIPropReward
{
    /// <summary>The offer and its dim. It is drawn at the size it arrives in, and waits at about a quarter of that.</summary>
    public static SceneObject Build(out UIPropReward reward, Vector2 shelf)
    {
        // The anchor is the parent's top left corner and y points up, so a shelf of (100, 300)
        // becomes the position (100, -300).
        SceneObject button = Kit.Widget(out reward, offer => offer.Pieces()).Named("PropReward");
        (button.Rect.Anchor, button.Rect.AnchoredPosition) = (new Vector2(0, 1), new Vector2(shelf.X, -shelf.Y));
        // Started keeps this alpha of 0.6 as bg_alpha, the strength the dim fades to, and then
        // sets it to 0.
        reward.Bg = new Image { Color = Palette.Dim.WithAlpha(0.6f), CatchesPointer = false };
        // The dim is a sibling, not a child, so it neither scales nor moves with the button, and
        // coming first it is drawn behind.
        return Kit.Layer(Kit.Box(0, 0).Fill(-600).With(reward.Bg).With(new Dimming()), button);
    }

    private SceneObject Pieces()
    {
        (UAV, Phase) = (Kit.Art("Drone"), Kit.Art("Phase"));
        SceneObject amount = Kit.Text("+2", 150).Colored(Palette.Gold.Light).At(150, -150);
        SceneObject video = Kit.Icon("Video", 230).At(190, 170);
        SceneObject title = Kit.Ribbon("Free props!", Palette.Orange, 720).At(0, 380);
        // ScaleRoot is this face alone, so the pulse in UpdateLogic leaves the title still.
        SceneObject face = Kit.Box(
                480,
                480,
                Kit.Picture("Art/Kit/Rays", 860).Colored(Palette.Gold.Light).Bind(out Light),
                Kit.Picture("Art/Props/OfferFrame", 480).Bind(out ScaleImage),
                Kit.Picture("Art/Props/OfferRing", 480).Bind(out Timer),
                Kit.Box(0, 0, Kit.Icon("Drone", 189).Bind(out PropIco)).Scaled(1.55f),
                amount,
                video
            )
            .Bind(out ScaleRoot);
        (Timer.Mode, Timer.FillDirection) = (ImageMode.Filled, FillDirection.Clockwise);
        // The lists follow the order of Look, whose values are used as indexes: 0 shows all three,
        // 1 drops the title, 2 keeps only the amount.
        return Kit.Pressable(Kit.Box(480, 480, face, title), OnButtonClick)
            .Layouts(out layout, [title, video, amount], [video, amount], [amount]);
    }
}
