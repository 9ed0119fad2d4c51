namespace RvFramework.Core;

/// <summary>Follows the progress of a <see cref="ResFlowLoader"/>.</summary>
public interface IResFlowLoaderCallback
{
    /// <summary>One object has arrived; <paramref name="left"/> more of its step are still awaited.</summary>
    void OnObjectLoad(object? target, string path, int left, object? data);

    void OnStepComplete(string path);

    void OnAllComplete();
}
