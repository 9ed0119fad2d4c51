using System.Text.Json;

namespace Rv.Sdk.Helper;

/// <summary>Remote configuration from a JSON object in the data folder. It is ready at once, with or without the file.</summary>
public sealed class FileRemoteConfig(string path) : IRemoteConfig
{
    public const string FileName = "RemoteConfig.json";

    /// <summary>The most that the file may hold to be read.</summary>
    const int MaxBytes = 1 << 20;

    readonly Dictionary<string, JsonElement> values = Read(path);

    event Action? IRemoteConfig.Updated
    {
        add { }
        remove { }
    }

    public bool IsReady => true;
    public string TestId => GetText("ab_test_id", "");
    public string VariantId => GetText("ab_variant_id", "");

    public string GetText(string key, string fallback) =>
        values.TryGetValue(key, out JsonElement value) ? value.ToString() : fallback;

    static Dictionary<string, JsonElement> Read(string path)
    {
        try
        {
            return DataFile.ReadText(path, MaxBytes) is { } text
                ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            Log.Warning($"{FileName} could not be read, so the defaults are used: {exception.Message}");
            return [];
        }
    }
}
