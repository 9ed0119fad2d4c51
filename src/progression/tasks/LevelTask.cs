/// <summary>What a daily task or a level task counts. A table row names its kind in its task_type.</summary>
public enum LevelTask
{
    ParkBall,
    CompleteLevels,
    OpenBarriers,
    UnlockPedestrian,
    EarnCoins,
    PushButton,
    MoveBack,
    CompleteBossLevels,
    CompleteCountryLevel,
    CompleteChallengeLevel,
    UseUav,
    UsePhase,
    CompleteDailyChallenge,
    ActivateMultiple,

    /// <summary>Stands for every kind in a progress update.</summary>
    Len,
}
