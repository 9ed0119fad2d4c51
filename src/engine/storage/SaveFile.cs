using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rollhome.Engine;

/// <summary>
/// A JSON file of typed values by key in the data folder. It is read once and then lives in memory;
/// <see cref="Store"/> has it written at the end of the frame.
/// </summary>
public sealed class SaveFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    private readonly JsonObject values;

    internal SaveFile(string name, JsonObject values)
    {
        Name = name;
        this.values = values;
    }

    public string Name { get; }

    /// <summary>The file of that name, read from storage the first time; empty when there is none.</summary>
    public static SaveFile Open(string name) => Storage.Open(name);

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored value. One of the wrong type, or that fails the check, gives the fallback and a warning.</summary>
    public T Get<T>(string key, T fallback, Func<T, bool>? isValid = null)
    {
        if (!values.TryGetPropertyValue(key, out JsonNode? node))
            return fallback;
        if (TryConvert(node, out T value) && isValid?.Invoke(value) != false)
            return value;
        Log.Warning($"{Name}: \"{key}\" holds a value that cannot be used, and is read as its default.");
        return fallback;
    }

    /// <summary>Keeps a copy of the value; null removes the key.</summary>
    public void Set<T>(string key, T value)
    {
        if (value is null)
            Remove(key);
        else
            values[key] = JsonSerializer.SerializeToNode(value, Format);
    }

    public void Remove(string key) => values.Remove(key);

    public void Clear() => values.Clear();

    /// <summary>Has the file written at the end of this frame, in one step with every other file stored in it.</summary>
    public void Store() => Storage.MarkForWriting(this);

    internal string ToJson() => values.ToJsonString();

    private static bool TryConvert<T>(JsonNode? node, out T value)
    {
        try
        {
            value = node.Deserialize<T>(Format)!;
            return value is not null && !(value is object?[] items && items.Contains(null));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            value = default!;
            return false;
        }
    }
}
