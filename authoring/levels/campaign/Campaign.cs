namespace Rollhome.LevelMaker;

/// <summary>One level of the campaign: its identity and its recipe.</summary>
public sealed record Commission(LevelType Type, int Id, Recipe Recipe, string? Flag = null);

/// <summary>The plan of the whole campaign: a recipe for every level of every kind, in design order.</summary>
public sealed class Campaign
{
    public const int NormalLevels = 200;
    public const int BossLevels = 20;
    public const int Floors = 30;

    /// <summary>The calendar has a level for every day of a leap year.</summary>
    public static readonly int[] DaysInMonth = [31, 29, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31];

    /// <summary>What a level is mainly about, beyond the order of its groups.</summary>
    enum Theme
    {
        Plain,
        LongGroups,
        Barriers,
        Columns,
        Lights,
        Pedestrians,
        Gates,
        SharedHoles,
    }

    /// <summary>The size of the normal levels, as (level, groups), before the wave is added.</summary>
    static readonly (int Level, float Groups)[] Growth =
    [
        (5, 5),
        (10, 5),
        (20, 6.5f),
        (50, 9),
        (100, 11.5f),
        (200, 15),
    ];

    /// <summary>
    /// Ten normal levels make a wave: it swells, breaks for a breather, and swells higher toward
    /// the boss. Each step adds groups, and multiplies the chance of winning without thought.
    /// </summary>
    static readonly (int Groups, double Ease)[] Wave =
    [
        (-1, 2),
        (0, 1.2),
        (0, 1),
        (0, 1),
        (-2, 3),
        (-1, 1.5),
        (0, 1),
        (0, 0.7),
        (0, 1),
        (1, 0.4),
    ];

    // Its length shares no factor with the wave's, so that every theme meets every step of it.
    static readonly Theme[] Themes =
    [
        Theme.Plain,
        Theme.Barriers,
        Theme.Pedestrians,
        Theme.LongGroups,
        Theme.Columns,
        Theme.Lights,
        Theme.Plain,
        Theme.Gates,
        Theme.Pedestrians,
        Theme.SharedHoles,
        Theme.Lights,
    ];

    /// <summary>The favourite of each land, in the order in which the normal levels teach them.</summary>
    static readonly Theme[] Lands =
    [
        Theme.Barriers,
        Theme.Columns,
        Theme.Lights,
        Theme.Pedestrians,
        Theme.LongGroups,
        Theme.Gates,
    ];

    /// <summary>One theme for each of the calendar's five icons, and two more to make a week.</summary>
    static readonly Theme[] Week =
    [
        Theme.Plain,
        Theme.Barriers,
        Theme.SharedHoles,
        Theme.Pedestrians,
        Theme.Columns,
        Theme.Lights,
        Theme.LongGroups,
    ];

    /// <summary>The styles, the one that has waited longest first, so that neighbours never look alike.</summary>
    readonly List<Style> styles =
    [
        Style.Butterfly,
        Style.Twins,
        Style.Trefoil,
        Style.Braid,
        Style.Free,
        Style.Pinwheel,
        Style.Whirl,
        Style.Tile,
        Style.Zigzag,
        Style.Butterfly,
        Style.Crest,
        Style.Twins,
        Style.Windmill,
        Style.Halo,
        Style.Free,
        Style.Knot,
    ];

    Campaign() { }

    /// <summary>The challenges and the lands are those that the level table lists.</summary>
    public static Commission[] Plan(LevelType type, Level table) => [.. new Campaign().Commissions(type, table)];

    IEnumerable<Commission> Commissions(LevelType type, Level table) =>
        type switch
        {
            LevelType.Normal => Numbered(type, NormalLevels, Normal),
            LevelType.Calendar => Numbered(type, DaysInMonth.Sum(), Day),
            LevelType.Challenge => Numbered(
                type,
                table.Challenge_Config.Length,
                number => Challenge(number, table.Challenge_Config[number - 1])
            ),
            LevelType.Boss => Numbered(type, BossLevels, number => Boss(number, table.BossConfig)),
            LevelType.Mutistory => Numbered(type, Floors, Floor),
            _ => table.Country_Config.SelectMany(
                (row, land) => row.order.Select((id, stop) => new Commission(type, id, Country(land, stop), row.flag))
            ),
        };

    /// <summary>Twice what a player needs who never hesitates, and time on top to read the board.</summary>
    public static TimeSpan BossCountdown(LevelJsonData level)
    {
        const float SecondsPerTap = 0.6f;
        const float ReadingPerGroup = 2;
        Track[] tracks = Track.AllOf(level);
        float flawless = Solver.Solve(Puzzle.Of(level))!.Sum(group => tracks[group].RunSeconds + SecondsPerTap);
        return TimeSpan.FromSeconds(10 * MathF.Ceiling((2 * flawless + ReadingPerGroup * tracks.Length) / 10));
    }

    static IEnumerable<Commission> Numbered(LevelType type, int count, Func<int, Recipe> recipe) =>
        Enumerable.Range(1, count).Select(number => new Commission(type, number, recipe(number)));

    Recipe Normal(int number)
    {
        // The tutorial forgives; from then on a wrong order costs the level.
        int slack = number <= 2 ? 5 : 2;
        if (Lessons.For(number) is { } lesson)
            return lesson with { Slack = slack };

        int step = (number - 1) % Wave.Length;
        int next = Array.FindIndex(Growth, 1, point => point.Level >= number);
        var (from, to) = (Growth[next - 1], Growth[next]);
        float size = float.Lerp(from.Groups, to.Groups, (number - from.Level) / (float)(to.Level - from.Level));
        int groups = Math.Max(4, (int)MathF.Round(size) + Wave[step].Groups);

        // What a lesson has just taught is practised on the next two levels.
        Theme theme = Themes[number % Themes.Length];
        foreach (Theme fresh in Enum.GetValues<Theme>())
        {
            if (number - TaughtAt(fresh) is 1 or 2)
                theme = fresh;
        }
        bool movesBack = number > Lessons.MoveBack && step is 3 or 8;
        // The first moves back are hard enough to see on a small board.
        if (movesBack && number < 20)
            groups = 5;
        bool withLongGroups = number > Lessons.LongGroup && number % 3 == 0;
        return (
            Figures.For(number) ?? Compose(groups, Known(theme, number), withLongGroups, onlyFigures: number < 20)
        ) with
        {
            MovesBack =
                !movesBack ? 0
                : number > 100 && step == 8 ? 2
                : 1,
            HastyChance = Math.Min(1, Wave[step].Ease * 4 / number),
            MostBlindChance = number < 20 ? 0.25 : 0.05,
            Golden = number % 9 == 0,
            Slack = slack,
            Candidates = number <= 30 ? 24 : 6,
        };
    }

    Recipe Day(int number) =>
        Compose(7 + number * 3 % 4, Week[number % Week.Length], withLongGroups: number % 5 == 0) with
        {
            MovesBack = number % 9 == 0 ? 1 : 0,
            HastyChance = 0.15,
            Candidates = 4,
        };

    Recipe Challenge(int number, _Challenge_Config row)
    {
        bool extreme = row.category != "Normal";
        Theme[] themes = [Theme.Plain, Theme.LongGroups, Theme.Barriers, Theme.Columns, Theme.Gates];
        Theme theme = Known(themes[(number - 1) % themes.Length], row.unlock_level);
        return Compose(extreme ? 2 * number / 5 + 2 : 7 + number / 3, theme, withLongGroups: number % 3 == 0) with
        {
            MovesBack =
                extreme ? 1 + (number - 18) / 5
                : number % 4 == 0 ? 1
                : 0,
            HastyChance = 0.15 / number,
            Slack = extreme ? 0 : 1,
        };
    }

    /// <summary>A boss is a race against the clock, so nothing on it makes the player wait.</summary>
    Recipe Boss(int number, _BossConfig config)
    {
        Theme[] themes = [Theme.Plain, Theme.LongGroups, Theme.Columns, Theme.Barriers];
        int groups = 12 + 2 * ((number - 1) / 4);
        int metAt = config.first_show_level + (number - 1) * config.level_interval;
        return Compose(
            groups,
            Known(themes[(number - 1) % themes.Length], metAt),
            withLongGroups: false,
            onlyFigures: true
        ) with
        {
            HastyChance = 0.3 / number,
            Slack = 2,
        };
    }

    Recipe Floor(int number) =>
        Compose(5 + number / 11, number % 4 == 0 ? Theme.LongGroups : Theme.Plain, withLongGroups: false) with
        {
            HastyChance = 0.6,
        };

    Recipe Country(int land, int stop) =>
        Compose(6 + land + stop / 3, Lands[land], withLongGroups: stop % 3 == 2) with
        {
            MovesBack = stop is 6 or 9 ? 1 : 0,
            HastyChance = 0.6 / (1 + land + stop),
        };

    /// <summary>The normal level after which a theme may appear.</summary>
    static int TaughtAt(Theme theme) =>
        theme switch
        {
            Theme.LongGroups => Lessons.LongGroup,
            Theme.Barriers => Lessons.Barrier,
            Theme.Columns => Lessons.Column,
            Theme.Gates => Lessons.Column + 3,
            Theme.Lights => Lessons.Light,
            Theme.Pedestrians => Lessons.Pedestrian,
            Theme.SharedHoles => Lessons.Pedestrian + 5,
            _ => 0,
        };

    static Theme Known(Theme theme, int normalLevel) => normalLevel > TaughtAt(theme) ? theme : Theme.Plain;

    /// <summary>Takes the next style that suits, and doses the theme to the size.</summary>
    Recipe Compose(int groups, Theme theme, bool withLongGroups, bool onlyFigures = false)
    {
        int next = styles.FindIndex(Suits);
        Style style = styles[next];
        styles.RemoveAt(next);
        styles.Add(style);
        groups = style.Fit(groups);
        int dose = 1 + groups / 6;
        // Long groups need straights to rest on, and a fourfold figure would have four or none.
        bool mayBeLong = style.Weave is Weave.Square or Weave.Diamond && style.Turns < 4;
        return new Recipe(groups)
        {
            Style = style,
            LongGroups =
                theme == Theme.LongGroups ? (groups + 1) / 3
                : withLongGroups && mayBeLong ? 2
                : 0,
            Barriers =
                theme == Theme.Barriers ? dose
                : theme == Theme.Gates ? Math.Max(1, dose - 1)
                : 0,
            Columns =
                theme == Theme.Columns ? dose
                : theme == Theme.Gates ? Math.Max(1, dose - 1)
                : 0,
            Lights = theme == Theme.Lights ? Math.Min(2, dose) : 0,
            Pedestrians = theme == Theme.Pedestrians ? (groups < 8 ? 1 : 2) : 0,
            SharedHole = theme == Theme.SharedHoles,
        };

        bool Suits(Style candidate) =>
            candidate != styles[^1]
            && groups <= candidate.Capacity
            && candidate.Fit(groups) >= Math.Max(groups - 1, 2 * candidate.Copies)
            && (candidate.Fit(groups) == groups || groups > 6)
            && (theme != Theme.SharedHoles || candidate.Copies <= 2)
            && (!onlyFigures || candidate.Copies > 1 && candidate.Fit(groups) == groups)
            && candidate.Weave switch
            {
                Weave.Ring => theme == Theme.Plain && groups >= 6,
                Weave.Honeycomb => theme is not (Theme.LongGroups or Theme.Pedestrians or Theme.SharedHoles)
                    && groups >= 5,
                Weave.Diamond => groups >= 6 || theme == Theme.Plain && !withLongGroups,
                _ => true,
            };
    }
}
