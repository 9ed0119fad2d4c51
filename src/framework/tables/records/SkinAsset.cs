namespace ScriptRes.Data;

/// <summary>A ground skin; its position in the table is its id.</summary>
public class SkinAsset : TableItem
{
    /// <summary>The resource folder of its ground and hole materials.</summary>
    public string root = null!;
    public int id;
}
