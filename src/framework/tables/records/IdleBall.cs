namespace ScriptRes.Data;

/// <summary>The income slots of the idle-ball scene and the stages of the map they stand on.</summary>
public class IdleBall : TableItem
{
    public _IdleInfo[] IdleInfo = null!;
    public _MapInfo[] MapInfo = null!;
}

/// <summary>One income slot. Its price and its income each grow by a fixed amount with every upgrade.</summary>
public class _IdleInfo : TableItem
{
    /// <summary>An index into <see cref="Ball.BallGroup"/>: one upgrade level for each ball of the set.</summary>
    public int ball_group;
    public int upgrade_start_price;
    public int upgrade_value;
    public int earning_start_price;
    public float earning_value;

    /// <summary>Minutes until the next coin pickup.</summary>
    public int earning_minute;
}

/// <summary>A stage of the map, which covers the next <see cref="len"/> slots.</summary>
public class _MapInfo : TableItem
{
    public string map = null!;
    public int unlock_level;
    public int len;
}
