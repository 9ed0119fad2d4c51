namespace RvFramework.Core;

/// <summary>What to do with a screen once it has loaded.</summary>
public sealed class UILoadParams
{
    /// <summary>For the screen's <see cref="UIRoot.OnOpen"/>; in a preload, its class name.</summary>
    public object? data;
    public Action<UIRoot>? callback;

    /// <summary>Park the screen instead of opening it.</summary>
    public bool isCache;
}
