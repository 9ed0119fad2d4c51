namespace RvFramework.Core;

/// <summary>One request in the resource loader's queue.</summary>
public sealed class ResLoadCell
{
    public required string path;

    /// <summary>Objects still to hand out.</summary>
    public int number;

    /// <summary>The resource; null until it has arrived, and when there is none.</summary>
    public object? preload;
    public IResLoadCallback? callback;
    public object? data;

    /// <summary>Hand out new scene objects made from the resource, not the resource itself.</summary>
    public bool isInstantiate;

    internal Transform? Parent { get; init; }
    internal Type Kind { get; init; } = typeof(object);
    internal int AskedInFrame { get; } = Clock.FrameCount;
}
