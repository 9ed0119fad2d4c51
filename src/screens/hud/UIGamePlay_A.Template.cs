public partial class UIGamePlay_A
{
    private const float ButtonSize = 128;
    /// <summary>
    /// The step from one column to the next: a button's 128 plus a gap of 18 gives 146, so column 1
    /// lies 146 further in than column 0.
    /// </summary>
    private const float ButtonPitch = ButtonSize + 18;

    public static UIGamePlay_A Build()
    {
        Kit.Widget(out UIGamePlay_A hud, hud => hud.Pieces());
        return hud;
    }

    /// <summary>It has only the gap in the bottom row.</summary>
    protected override SceneObject VideoButton(string text, string icon) =>
        Kit.IconButton(icon, Palette.Orange, null, text, ButtonSize)
            .Holding(Kit.Icon("Video", 64).Pin(Align.TopRight, -10, -26))
            .Pin(Align.TopRight, Kit.Margin + ButtonPitch, BottomRow);

    private SceneObject Pieces()
    {
        SceneObject Place(Feature feature, Align side, int column, float top) =>
            FeatureButton(feature, ButtonSize).Pin(side, Kit.Margin + column * ButtonPitch, top);

        // Kept out of the arrays below because those are what the layouts switch, and the shop,
        // like the settings button, belongs to neither layout.
        SceneObject shop = Place(Feature.Shop, Align.TopLeft, 0, SecondRow);
        SceneObject[] top =
        [
            Place(Feature.Calendar, Align.TopLeft, 1, SecondRow),
            Place(Feature.Challenges, Align.TopRight, 1, SecondRow),
            Place(Feature.Tower, Align.TopRight, 0, SecondRow),
        ];
        // Column 1 on the right stays free in this row, since that is where VideoButton pins
        // itself.
        SceneObject[] bottom =
        [
            Place(Feature.PartialBalls, Align.TopLeft, 0, BottomRow),
            Place(Feature.IdleBalls, Align.TopLeft, 1, BottomRow),
            Place(Feature.Lands, Align.TopRight, 0, BottomRow),
        ];
        SceneObject settings = SettingsButton(124).Pin(Align.TopLeft, 180, 40);
        // The two lists are matched to the Buttons enum by position, because UpdateInfo casts
        // First or All to the layout's index. First therefore has none of the feature buttons and
        // All has both rows; a new layout needs its list at the same place as its enum member.
        return Kit.Layer(
                LevelLayer(new(110, 1548), [], [settings, shop, .. top], bottom),
                PauseLayer("Restart", "Replay")
            )
            .Layouts(out buttonLayout, [], [.. top, .. bottom]);
    }
}
