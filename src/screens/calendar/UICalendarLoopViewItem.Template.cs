public partial class UICalendarLoopViewItem
{
    // A month is many days: wide gaps between them keep the grid from reading as one block.
    private const float Width = 182;
    private const float Height = 256;

    /// <summary>How much larger today stands than the days around it, reaching into the gaps.</summary>
    private const float TodayScale = 1.08f;

    /// <summary>The gap between two rows of days, as wide as the one between two columns.</summary>
    public const float Gap = 1000 / 5f - Width;

    public static SceneObject Build() => Kit.Widget<UICalendarLoopViewItem>(cell => cell.Day());

    // The whole cell is the button, so that a strip at its foot is enough to say what pressing it does: its colour and
    // icon tell a video from a free play at a glance, and a price never stands on it.
    private static SceneObject Offer(Tone tone, string icon, string? words, Action? onClick)
    {
        SceneObject content = words is null
            ? Kit.Icon(icon, 44)
            : Kit.Row(8, Kit.Icon(icon, 44), Kit.Text(words, 32).AtMost(100));
        SceneObject strip = Kit.Picture(tone.Tag, 170, 62, content.At(0, 2)).At(0, -88);
        SceneObject face = Kit.Box(Width, Height, strip);
        return onClick is null ? face : Kit.Pressable(face, onClick);
    }

    private SceneObject Day()
    {
        // Days gone by are quiet grey or cream, today is gold, and days to come wait in violet.
        Tone[] tones = [Palette.Grey, Palette.Gold, Palette.Grey, Palette.Cream, Palette.Violet];
        TitleColor = [Palette.Grey.Dark, Palette.Ink, Palette.Red.Dark, Palette.Green.Dark, Palette.Ink];
        Sprite?[] marks = [Kit.Art("Hourglass"), null, Kit.Art("HeartBroken"), Kit.Art("CheckGreen"), null];

        SceneObject over = Offer(Palette.Orange, "Video", "Play", OnAdClick);
        SceneObject today = Offer(Palette.Green, "Play", "Play", OnClick).Pulsing(0.04f);
        SceneObject toCome = Offer(Palette.Grey, "Lock", null, null);
        SceneObject kind = Kit.Picture(null, 96, 96).Bind(out ico_level).At(0, 30);
        SceneObject rays = Kit.Rays(200, Palette.Gold.Light).At(0, 30);
        SceneObject prize = Kit.Amount("Coin", out reward, 32, "+{0}").At(0, -36);
        SceneObject body = Kit.Box(
                Width,
                Height,
                Kit.StatusPicture(out bg, Width, Height, [.. tones.Select(tone => tone.Card)]),
                rays,
                Kit.Number(out index, 40).Ink().AtMost(164).At(0, 100),
                Kit.StatusPicture(out ico, 74, 74, marks).At(0, 30),
                // Shifted by the blank half of its exclamation mark.
                Kit.Text(out title, size: 34).Ink().At(8, -30),
                kind,
                prize,
                over,
                today,
                toCome
            )
            .Bind(out face);
        return Kit.Box(Width, Height, body)
            .Layouts(out uiLayout, [over], [rays, kind, prize, today], [kind, prize, toCome]);
    }
}
