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

    /// <summary>The keys that the game asked about, read, wrote or removed in this run.</summary>
    private readonly HashSet<string> known = [];

    internal SaveFile(string name, JsonObject values)
    {
        Name = name;
        this.values = values;
    }

    public string Name { get; }

    /// <summary>The file of that name, read from storage the first time; empty when there is none.</summary>
    public static SaveFile Open(string name) => Storage.Open(name);

    public bool Has(string key)
    {
        Know(key);
        return values.ContainsKey(key);
    }

    /// <summary>The stored value. One of the wrong type, or that fails the check, gives the fallback and a warning.</summary>
    public T Get<T>(string key, T fallback, Func<T, bool>? isValid = null)
    {
        Know(key);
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
        Know(key);
        if (value is null)
            Remove(key);
        else
            values[key] = JsonSerializer.SerializeToNode(value, Format);
    }

    public void Remove(string key)
    {
        Know(key);
        values.Remove(key);
    }

    public void Clear() => values.Clear();

    /// <summary>Has the file written at the end of this frame, in one step with every other file stored in it.</summary>
    public void Store() => Storage.MarkForWriting(this);

    /// <summary>
    /// The file's text. Once the game has asked for every key it keeps, what nothing asked for is something it does not
    /// know (an older version's, an editor's), and is left out, so that it is not carried from save to save.
    /// </summary>
    internal string ToJson()
    {
        if (Storage.IsEveryKeyAskedFor)
        {
            foreach (string key in UnknownKeys.ToArray())
                values.Remove(key);
        }
        return values.ToJsonString();
    }

    internal bool HasUnknownKeys => UnknownKeys.Any();

    private IEnumerable<string> UnknownKeys => values.Select(entry => entry.Key).Where(key => !known.Contains(key));

    private void Know(string key) => known.Add(key);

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
