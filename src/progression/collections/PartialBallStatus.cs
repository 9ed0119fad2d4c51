/// <summary>The statuses of a partial ball, as they are saved. The last two belong to a finished ball.</summary>
public static class PartialBallStatus
{
    public const int Idle = 0;
    public const int Installing = 1;

    /// <summary>Its earnings wait to be collected.</summary>
    public const int Ready = 2;

    /// <summary>Its earnings were collected, and the next hour's are on their way.</summary>
    public const int Collected = 3;
}
