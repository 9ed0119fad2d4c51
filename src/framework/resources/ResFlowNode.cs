namespace RvFramework.Core;

/// <summary>One step of a <see cref="ResFlowLoader"/>: a plain load, or the filling of a pool.</summary>
public sealed class ResFlowNode
{
    public int count;
    public string path = "";

    /// <summary>The loader's budget per frame from this step on.</summary>
    public int frameLoad = ResManager.Frame_Load_Count;
    public bool isPoolNode;

    /// <summary>The parent of the pool group, or of each plain object.</summary>
    public Transform? poolParent;
    public bool isDestoryPool = true;
    public bool isInstantiate = true;
    public object? data;
}
