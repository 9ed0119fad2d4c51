/// <summary>The badge channels: one for each button that can carry a red dot.</summary>
public enum RP_SendId
{
    Calendar,
    Challenge,
    Collect,
    IdleBall,
    Shop,
    DailyTask,
}

/// <summary>The changes after which the red-dot rules look again.</summary>
public enum RP_ChangeId
{
    Money,
    CalendarStatus,
    CollectStatus,
    IdleBallStatus,
    ChallengeStatus,
    DailyTaskStatus,
}
