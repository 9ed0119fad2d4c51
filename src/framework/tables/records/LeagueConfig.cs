namespace ScriptRes.Data;

/// <summary>The trophies a won level gives, and the two ways they are multiplied.</summary>
public class LeagueConfig : TableItem
{
    public int Trophy;

    /// <summary>Seconds that one grant of the multiplier lasts.</summary>
    public int TrophyMultipleTime;
    public int TrophyMultiple;

    /// <summary>Factors that normal levels take in turn, from <see cref="LevelMultipleStart"/> on.</summary>
    public int[] LevelMultiple = null!;
    public int LevelMultipleStart;

    /// <summary>The level from which the multiplier is offered.</summary>
    public int TrophyMultipleStart;

    /// <summary>The level that opens the league.</summary>
    public int TrophyRaceStart;
}
