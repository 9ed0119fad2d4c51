/// <summary>The statuses of a calendar day, as they are saved.</summary>
public static class DayStatus
{
    public const int Unset = -1;
    public const int Missed = 0;

    /// <summary>Today's level, not played yet.</summary>
    public const int Today = 1;
    public const int Failed = 2;
    public const int Won = 3;
    public const int Future = 4;
}

/// <summary>The statuses of a challenge, as they are saved.</summary>
public static class ChallengeStatus
{
    public const int Locked = 0;
    public const int Unlocked = 1;
    public const int Failed = 2;
    public const int Won = 3;
}
