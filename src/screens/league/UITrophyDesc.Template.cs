public partial class UITrophyDesc
{
    /// <summary>
    /// Distance from one rung to the next. The plates are 16 lower than this, which leaves a gap of
    /// 16 between them, while the marker takes the full height.
    /// </summary>
    private const float RungHeight = 190;

    /// <summary>The ladder in a window over a dim of its own, hidden.</summary>
    public static SceneObject Build(out UITrophyDesc ladder, Action onClose) =>
        Kit.Widget(
                out ladder,
                desc =>
                    Kit.Layer(
                        Kit.Window(
                                Kit.Text("Leagues", 76),
                                Palette.Violet,
                                null,
                                920,
                                desc.Rungs(),
                                Kit.Paragraph("End a week in the green to move up.", 40),
                                Kit.Button("OK", Palette.Green, onClose, "Check", 420, 140)
                            )
                            .At(0, 10)
                            .PoppingIn()
                    )
            )
            .With(new Image { Color = Palette.Dim })
            .With(new Dimming())
            .Hidden();

    /// <summary>
    /// A rung belongs to one tier for good. Its badge and title get their status here, and only the
    /// marker moves later.
    /// </summary>
    private static SceneObject Rung(int tier, Vector2 place) =>
        Kit.Plate(
                Palette.Sand,
                780,
                RungHeight - 16,
                LeagueKit.Badge(out UIStatusImage badge, 170).At(-288, 0),
                LeagueKit.Title(out UIStatusImage title, 390, 84).At(4, 0)
            )
            .At(place.X, place.Y)
            .Set<SceneObject>(_ =>
            {
                badge.SetStatus(tier);
                title.SetStatus(tier);
            });

    private SceneObject Rungs()
    {
        // Centres the ladder on 0 with the lowest tier at the bottom. With five tiers, tier 0
        // stands at (0 - 2) * 190 = -380, tier 2 at 0 and tier 4 at 380.
        int tiers = LeagueKit.TierCount;
        TrophyNodes =
        [
            .. Enumerable.Range(0, tiers).Select(tier => new Vector2(0, (tier - (tiers - 1) / 2f) * RungHeight)),
        ];
        SceneObject marker = Kit.Box(
            800,
            RungHeight,
            Kit.Picture(Kit.Art("Art/Kit/Outline"), 800, RungHeight).Colored(Palette.Green.Base),
            Kit.Tag("You", Palette.Green, 76).At(302, 0).Pulsing(0.08f)
        );
        // Rungs and marker share one parent, so a position in TrophyNodes serves as the marker's
        // anchored position as it stands. SetLeague and PlayEnded rely on that.
        return Kit.Box(
            800,
            tiers * RungHeight,
            [.. TrophyNodes.Select((place, tier) => Rung(tier, place)), marker.Bind(out Current)]
        );
    }
}
