/// <summary>The base of the entries that <see cref="ScriptDataManager"/> keeps.</summary>
public class BaseDataNode;

/// <summary>A level named by its asset and kind.</summary>
public class LevelDataNode : BaseDataNode
{
    public string Asset = "";
    public int LevelType;
}

/// <summary>
/// Level entries grouped by kind: the older way of listing levels. The level flow reads
/// <see cref="LevelConfigData"/> instead.
/// </summary>
public class LevelData<T> : BaseData<T>
    where T : LevelDataNode
{
    public List<LevelDataNode> levels = [];

    /// <summary>The entries of each kind; a kind without entries has no array.</summary>
    public LevelDataNode[]?[] LevelArray = [];

    public override void Init(T[] list)
    {
        base.Init(list);
        LevelArray = new LevelDataNode[list.Select(node => node.LevelType).Append(0).Max() + 1][];
        foreach (var kind in list.GroupBy(node => node.LevelType))
            LevelArray[kind.Key] = [.. kind];
    }

    public LevelDataNode GetLevel(int index, int type)
    {
        var nodes =
            LevelArray[type] ?? throw new ArgumentException($"There are no levels of type {type}.", nameof(type));
        return nodes[index % nodes.Length];
    }

    /// <summary>Every test group plays the same levels, so there is nothing to rearrange.</summary>
    public void Format(int abTest) { }
}
