public partial class UICalendarLoopViewItem
{
    // A month is many days: wide gaps between them keep the grid from reading as one block.
    private const float Width = 182;
    private const float Height = 256;

    /// <summary>The gap between two rows of days, as wide as the one between two columns.</summary>
    public const float Gap = 1000 / 5f - Width;

    public static SceneObject Build() => Kit.Widget<UICalendarLoopViewItem>(cell => cell.Day());

    // The whole cell is the button, so that a strip at its foot is enough to say what pressing it does.
    private static SceneObject Offer(Tone tone, string icon, Action? onClick)
    {
        SceneObject strip = Kit.Picture(tone.Tag, 166, 58, Kit.Icon(icon, 40).At(-52, 0)).At(0, -72);
        SceneObject face = Kit.Box(Width, Height, strip);
        return onClick is null ? face : Kit.Pressable(face, onClick);
    }

    private SceneObject Day()
    {
        Tone[] tones = [Palette.Cream, Palette.Gold, Palette.Cream, Palette.Green, Palette.Violet];
        TitleColor = [Palette.SoftInk, Palette.Ink, Palette.Red.Dark, Palette.Ink, Palette.Ink];
        Sprite?[] marks = [Kit.Art("Hourglass"), null, Kit.Art("HeartBroken"), Kit.Art("Star"), null];

        SceneObject over = Offer(Palette.Orange, "Video", OnAdClick);
        SceneObject today = Offer(Palette.Green, "Play", OnClick);
        SceneObject toCome = Offer(Palette.Grey, "Lock", null);
        SceneObject kind = Kit.Picture(null, 112, 112).Bind(out ico_level).At(0, 14);
        return Kit.Box(
                Width,
                Height,
                Kit.StatusPicture(out bg, Width, Height, [.. tones.Select(tone => tone.Card)]),
                Kit.Number(out index, 32).Ink().AtMost(160).At(0, 94),
                Kit.StatusPicture(out ico, 74, 74, marks).At(0, 36),
                // Shifted by the blank half of its exclamation mark.
                Kit.Text(out title, size: 32).Ink().At(8, -22),
                kind,
                over,
                today,
                toCome,
                Kit.Row(0, Kit.Icon("Coin", 36), Kit.Number(out reward, 32).AtMost(60)).At(24, -72)
            )
            .Layouts(out uiLayout, [over], [kind, today], [kind, toCome]);
    }
}
