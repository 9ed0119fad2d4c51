/// <summary>
/// What the tip strip says. The normal level that brings a new thing names it and what it does; every other level
/// gets the tips that suit it, and none about a thing the player has not met or a feature still locked.
/// </summary>
public static class LevelTips
{
    // The normal levels, counted from 1, that bring each thing on a small board of its own.
    public const int LongGroup = 6;
    public const int MoveBack = 12;
    public const int Barrier = 17;
    public const int Column = 25;
    public const int Light = 33;
    public const int Pedestrian = 40;

    private static readonly (int Level, string Line)[] Lessons =
    [
        (LongGroup, "New: a long group rolls as one, ball behind ball"),
        (MoveBack, "New: tap a ball in its hole to roll it back out"),
        (Barrier, "New: barriers open or shut after every roll"),
        (Column, "New: a ball home on a button sinks its column"),
        (Light, "New: a red light holds a ball, tap it on green"),
        (Pedestrian, "New: walkers cross paths, roll when it's clear"),
    ];

    /// <summary>Tips about what is on the board, for the levels that have it.</summary>
    private static readonly (Func<LevelJsonData, bool> IsOn, string Text)[] BoardTips =
    [
        (level => level.itemArr.Any(item => item.BallCount == 2), "A long group needs room for both its balls"),
        (level => Has(level, LevelJsonData_Obstacle.Barrier), "Barriers open or shut after every roll"),
        (level => Has(level, LevelJsonData_Obstacle.Column), "A ball home on a button sinks its column"),
        (level => Has(level, LevelJsonData_Obstacle.TrafficLight), "A ball held at a red light rolls on green"),
        (level => level.walkManArr.Length > 0, "Roll once the walker has crossed your path"),
    ];

    /// <summary>The lines to show, in order, while this level is in play.</summary>
    /// <param name="reached">The normal level the player has reached, counted from 1; the one in play when it is normal.</param>
    public static string[] For(LevelType type, int reached, LevelJsonData? level)
    {
        if (type == LevelType.Normal && Array.Find(Lessons, lesson => lesson.Level == reached).Line is { } line)
            return [line];
        IEnumerable<string> onBoard = level is null
            ? []
            : BoardTips.Where(tip => tip.IsOn(level)).Select(tip => tip.Text);
        IEnumerable<string> general = Tip.All.Where(tip => IsOpen(tip.Icon, reached)).Select(tip => tip.Text);
        return [.. onBoard.Concat(general).Select(text => $"Tip: {char.ToLowerInvariant(text[0])}{text[1..]}")];
    }

    /// <summary>Whether a tip of the house's list speaks of something the player can use by that level.</summary>
    private static bool IsOpen(string icon, int reached)
    {
        int id = reached - 1;
        int allButtons = DataTables.I.Get<GameConfig>().show_all_button_level;
        return icon switch
        {
            "Hole" => reached >= MoveBack,
            "Trophy" => reached >= allButtons && id >= Feature.League.OpensAt,
            "Tasks" => reached >= allButtons && id >= Feature.Tasks.OpensAt,
            "Drone" or "Phase" or "Ticket" or "Calendar" or "Shop" or "Idle" => reached >= allButtons,
            _ => true,
        };
    }

    private static bool Has(LevelJsonData level, int obstacleType) =>
        level.obstacleArr.Any(obstacle => obstacle.type == obstacleType);
}
