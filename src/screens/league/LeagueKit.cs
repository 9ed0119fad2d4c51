/// <summary>The look of the league's tiers, for every screen that shows one.</summary>
public static class LeagueKit
{
    private static readonly (string Art, Tone Tone)[] Tiers =
    [
        ("Bronze", Palette.Orange),
        ("Silver", Palette.Grey),
        ("Gold", Palette.Gold),
        ("Emerald", Palette.Teal),
        ("Diamond", Palette.Blue),
    ];

    public static int TierCount => Tiers.Length;

    /// <summary>The player's own row in any standing, league or race, is a card of this tone.</summary>
    public static Tone PlayerTone => Palette.Gold;

    /// <summary>The outline of the numbers on the player's row.</summary>
    public static readonly Color PlayerOutline = Color.Hex(0x6b3505);

    private static readonly Color PlayerNameColor = Color.Hex(0x6b17d7);

    /// <summary>A racer's name: the player's dark on its gold row, the others white.</summary>
    public static void PaintName(Label name, bool isPlayer)
    {
        name.Color = isPlayer ? PlayerNameColor : Color.White;
        // The player's dark name would drown in the ink outline that the white ones need.
        name.OutlineColor = name.ShadowColor = isPlayer ? Color.White : Palette.Ink;
    }

    /// <summary>Whether a name was painted as the player's.</summary>
    public static bool IsPaintedAsPlayer(Label name) => name.Color == PlayerNameColor;

    /// <summary>One cup for each tier, the lowest first.</summary>
    public static Sprite?[] Badges => [.. Tiers.Select(tier => Kit.Art($"Art/League/{tier.Art}"))];

    /// <summary>What is left of the week, as "2d 05h".</summary>
    public static string TimeLeft(SettingNode_Rank rank)
    {
        (int days, int minutes) = Math.DivRem(rank.LeftTime, TimeTools.MinuteInDay);
        return FormattableString.Invariant($"{days}d {minutes / 60:00}h");
    }

    /// <summary>The cup of whichever tier it is set to.</summary>
    public static SceneObject Badge(out UIStatusImage badge, float size) =>
        Kit.StatusPicture(out badge, size, size, Badges);

    /// <summary>The cup of the player's tier, which follows it up and down.</summary>
    public static SceneObject OwnBadge(out UITrophy badge, float size) =>
        Kit.Box(size, size).Named("Trophy").With(badge = new UITrophy { status = Badges, CatchesPointer = false });

    /// <summary>A tier's name on a capsule of its colour.</summary>
    public static SceneObject Title(out UIStatusImage title, float width, float height)
    {
        Sprite[] capsules = [.. Tiers.Select(tier => tier.Tone.Tag)];
        var plate = new LeagueTitle
        {
            status = capsules,
            Sprite = capsules[0],
            Mode = ImageMode.Sliced,
            CatchesPointer = false,
        };
        title = plate;
        return Kit.Box(width, height, Kit.Text(out plate.caption, size: height * 0.56f).AtMost(width - height * 0.7f))
            .Named("Title")
            .With(plate)
            .Size(width, height);
    }
}
