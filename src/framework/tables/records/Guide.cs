namespace ScriptRes.Data;

/// <summary>The steps of the tutorial hand on the first two normal levels, looked up as "Guide/Level0".</summary>
public class Guide : TableItem
{
    public _GuideData[] Level0 = null!;
    public _GuideData[] Level1 = null!;
}

/// <summary>One step of the tutorial.</summary>
public class _GuideData : TableItem
{
    /// <summary>The group the player must tap.</summary>
    public int GroupId;
    public bool IsEnd;
}
