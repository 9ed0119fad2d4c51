/// <summary>
/// The level that a caption names for a feature that opens as the player goes on: the level whose win opens it,
/// counted from 1 as level titles are. Features keep their thresholds in two ways, and each has its own way here.
/// </summary>
public static class OpeningLevel
{
    /// <summary>For a feature that is open once this many normal levels have been won (the normal progress id).</summary>
    public static int AfterWins(int wins) => wins;

    /// <summary>For a feature that the win of the normal level of this id (counted from 0) opens.</summary>
    public static int AtWinOf(int levelId) => levelId + 1;

    /// <summary>How our own screens name that level.</summary>
    public static string Caption(int level) => FormattableString.Invariant($"Unlocks at level {level}");
}
