namespace ScriptRes.Data;

/// <summary>One tier of the trophy league, the lowest first.</summary>
public class League : TableItem
{
    public int Id;
    public string Name = null!;

    /// <summary>Racers, the player included. It is the same in every tier.</summary>
    public int Size;
    public _BotInfo[] BotInfo = null!;

    /// <summary>One row for each final position.</summary>
    public _EndInfo[] EndInfo = null!;
    public string[] NameList = null!;
}

/// <summary>How a bot earns trophies: some for the levels the player wins, and some for time that passes.</summary>
public class _BotInfo : TableItem
{
    public int Id;

    /// <summary>The most level steps counted in a day.</summary>
    public int CpMaxLevel;

    /// <summary>The player's wins that make one level step.</summary>
    public int CpRequireLevelPass;

    /// <summary>Trophies for a level step.</summary>
    public int CpTrophy;

    /// <summary>The minutes that make one online step.</summary>
    public int CpOlInterval;

    /// <summary>Trophies for an online step.</summary>
    public int CpOlTrophy;

    /// <summary>A factor on both, for each day of the week's race.</summary>
    public int[] DailyActivity = null!;
}

/// <summary>What a final position brings.</summary>
public class _EndInfo : TableItem
{
    public int Rank;

    /// <summary>1 goes up a league, 0 stays, -1 goes down.</summary>
    public int ChangeStatus;
    public int CoinRewardCount;
    public int PropRewardCount;
}
