namespace RvFramework.Core;

/// <summary>Receives what <see cref="ResManager"/> loads.</summary>
public interface IResLoadCallback
{
    /// <summary>One loaded object, or null when the path names no resource, with the data of its request.</summary>
    void OnLoad(string path, object? _obj, object? _data);
}
