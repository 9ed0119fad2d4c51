/// <summary>The board's counters at the end of a won level, and the progress they make for each kind of task.</summary>
public readonly record struct LevelTally(
    int GroupCount,
    int OpenBarriers = 0,
    int UnlockPedestrian = 0,
    int PushButton = 0,
    int MoveBack = 0
)
{
    /// <summary>
    /// Coins scale with the groups: a reward of 2 and 10 groups make 20. Kinds tied to a level type
    /// fall through to 0 here.
    /// </summary>
    public int ForLevelTask(LevelTask kind) =>
        kind switch
        {
            LevelTask.UnlockPedestrian => UnlockPedestrian,
            LevelTask.EarnCoins => DataTables.I.Get<GameConfig>().reward * GroupCount,
            _ => ForAnyTask(kind),
        };

    /// <summary>
    /// A kind tied to a level type earns 1 only when that type was won; a boss task after a normal
    /// win falls through to 0. UnlockPedestrian and EarnCoins also gain 0 here.
    /// </summary>
    public int ForDailyTask(LevelTask kind, LevelType won) =>
        (kind, won) switch
        {
            (LevelTask.CompleteBossLevels, LevelType.Boss) => 1,
            (LevelTask.CompleteCountryLevel, LevelType.Country) => 1,
            (LevelTask.CompleteChallengeLevel, LevelType.Challenge) => 1,
            (LevelTask.CompleteDailyChallenge, LevelType.Calendar) => 1,
            _ => ForAnyTask(kind),
        };

    /// <summary>
    /// The 0 lets callers pass kinds that a win does not advance, such as UseUav, which would reach
    /// its slot through UpdateSingleTask.
    /// </summary>
    int ForAnyTask(LevelTask kind) =>
        kind switch
        {
            LevelTask.ParkBall => GroupCount,
            LevelTask.CompleteLevels => 1,
            LevelTask.OpenBarriers => OpenBarriers,
            LevelTask.PushButton => PushButton,
            LevelTask.MoveBack => MoveBack,
            _ => 0,
        };
}
