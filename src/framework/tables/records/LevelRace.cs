namespace ScriptRes.Data;

/// <summary>The timed race against bots to a number of won levels.</summary>
public class LevelRace : TableItem
{
    public int LevelGoal;

    /// <summary>In seconds.</summary>
    public int RaceDuration;

    /// <summary>The number of bots.</summary>
    public int SegmentLen;
    public int StartLevel;

    /// <summary>By final position, the winner first.</summary>
    public _LR_Reward[] LR_Reward = null!;

    /// <summary>Two blocks of one row for each bot: the seconds its levels take, four of them in turn.</summary>
    public int[][] LR_Segment = null!;
}

/// <summary>A race prize: PropItemID values and the count of each.</summary>
public class _LR_Reward : TableItem
{
    public int[] ItemIds = null!;
    public int[] ItemCounts = null!;
}
