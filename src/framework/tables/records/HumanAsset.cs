namespace ScriptRes.Data;

/// <summary>A pedestrian model, by resource path.</summary>
public class HumanAsset : TableItem
{
    public string path = null!;
    public int id;
}

/// <summary>A spare list of pedestrian models, which no lookup reads.</summary>
public class HumanList : TableItem
{
    public string path = null!;
    public int id;
}
