public partial class UILevelRace_Item
{
    private const int Lanes = 5;

    /// <summary>The medals of the places that win a prize.</summary>
    public static readonly IReadOnlyList<string> Medals = ["MedalGold", "MedalSilver", "MedalBronze"];

    /// <summary>The lanes at full size, a card each.</summary>
    public static SceneObject Cards(out UILevelRace_Item[] lanes) =>
        Kit.Column(4, Kit.Repeat(out lanes, Lanes, place => Kit.Widget<UILevelRace_Item>(lane => lane.Card(place))));

    /// <summary>The lanes as thin lines on one panel, for a screen with little room.</summary>
    public static SceneObject Panel(out UILevelRace_Item[] lanes) =>
        Kit.Panel(
                Palette.Blue,
                860,
                356,
                Kit.Repeat(out lanes, Lanes, place => Kit.Widget<UILevelRace_Item>(lane => lane.Line(place)))
            )
            .Holding(Kit.Icon("Flag", 100).Pin(Align.TopLeft, -40, -30).Turned(14));

    private static SceneObject Place(int place, float size) =>
        place < Medals.Count
            ? Kit.Icon(Medals[place], size)
            : Kit.Text(FormattableString.Invariant($"{place + 1}"), size * 0.62f).Width(size);

    private SceneObject Card(int place) =>
        Face(
            Palette.Blue.Card,
            820,
            168,
            Place(place, 100).At(-334, 10),
            RacerName(40).Width(440).At(-40, 48),
            Kit.Text(out Text_Level, size: 40).Width(160).Aligned(Align.Right).At(300, 48),
            Track(570, 40, 72).At(25, -14),
            Kit.Icon("Flag", 68).At(354, -12)
        );

    /// <summary>The lane's card, which turns gold for the player.</summary>
    private SceneObject Face(Sprite? plain, float width, float height, params SceneObject[] content)
    {
        plainFace = plain;
        return Kit.Picture(plain ?? LeagueKit.PlayerTone.Card, width, height, content).Bind(out face);
    }

    // A line has no card of its own: only the player's shows one, behind it.
    private SceneObject Line(int place) =>
        Face(
                null,
                820,
                58,
                Kit.Row(
                    14,
                    Place(place, 52),
                    RacerName(32).Width(220),
                    Track(360, 28, 54),
                    Kit.Text(out Text_Level, size: 34).Width(100)
                )
            )
            .At(6, 128 - place * 59);

    private SceneObject RacerName(float size) =>
        Kit.Text(out Text_Name, size: size).Aligned(Align.Left).Set<Label>(label => label.Tags = false);

    /// <summary>A bar with the racer's picture riding on the end of its filling.</summary>
    private SceneObject Track(float width, float height, float pictureSize)
    {
        SceneObject picture = Kit.Avatar(out HeadImage, pictureSize);
        SceneObject track = Kit.Bar(out Image fill, Palette.Gold, width, height).Holding(picture);
        var end = new Vector2((width - pictureSize) / 2, 0);
        Progress = track.LerpGroup().With(fill.LerpFill()).With(picture.LerpSlide(-end, end));
        return track;
    }
}
