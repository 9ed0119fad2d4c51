namespace Rv.Sdk.Helper;

/// <summary>Values that can be changed without a new release.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised when values arrive that were not ready at the start.</summary>
    event Action? Updated;

    bool IsReady { get; }
    string TestId { get; }
    string VariantId { get; }

    string GetText(string key, string fallback);
}
