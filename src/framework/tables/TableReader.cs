using System.Text.Json;

namespace ScriptRes.Data;

/// <summary>One line of the table index: a table's resource name, its record type, and whether it holds many.</summary>
public sealed record TableEntry(string Key, string Type, bool IsArray)
{
    public string Path => $"Data/{Key}";
}

/// <summary>
/// Turns the texts of the table index and of the tables into records. The caller fetches the texts, at once or over
/// several frames. Whatever is wrong with one is an <see cref="InvalidDataException"/> naming the resource and why.
/// </summary>
public static class TableReader
{
    public const string IndexPath = "Data/_Index";

    internal static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    // An index may name these and nothing else, so a table file can never make an object of another class.
    static readonly Dictionary<string, Type> RecordTypes = typeof(TableItem)
        .Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(TableItem)))
        .ToDictionary(type => type.FullName!);

    /// <summary>Reads the index and every table it lists; <paramref name="readText"/> gives null for a missing path.</summary>
    public static void ReadAll(Func<string, string?> readText, DataTables tables)
    {
        foreach (var entry in ReadIndex(readText(IndexPath)))
            ReadTable(entry, readText(entry.Path), tables);
    }

    /// <summary>The entries of the index, at least one. A null text stands for a missing resource.</summary>
    public static TableEntry[] ReadIndex(string? text)
    {
        var lines = (JsonElement[])Parse(IndexPath, text, typeof(JsonElement[]));
        return lines.Length > 0 ? [.. lines.Select(ReadEntry)] : throw Broken(IndexPath, "it lists no table.");
    }

    /// <summary>Adds one table to the store. A null text stands for a missing resource.</summary>
    public static void ReadTable(TableEntry entry, string? text, DataTables tables)
    {
        if (!RecordTypes.TryGetValue(entry.Type, out var type))
            throw Broken(entry.Path, $"\"{entry.Type}\" is not a record type.");
        if (entry.IsArray)
            tables.Add(entry.Type, (TableItem[])Parse(entry.Path, text, type.MakeArrayType()));
        else
            tables.Add(entry.Type, (TableItem)Parse(entry.Path, text, type));
    }

    static TableEntry ReadEntry(JsonElement line, int position)
    {
        string Text(string key) =>
            line.ValueKind == JsonValueKind.Object && line.TryGetProperty(key, out var value)
                ? value.ToString()
                : throw Broken(IndexPath, $"entry {position} has no \"{key}\".");

        return bool.TryParse(Text("isArray"), out bool isArray)
            ? new TableEntry(Text("key"), Text("type"), isArray)
            : throw Broken(IndexPath, $"\"isArray\" of entry {position} is neither true nor false.");
    }

    static object Parse(string path, string? text, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(text ?? throw Broken(path, "it is missing."), type, Options)
                ?? throw Broken(path, "it holds nothing.");
        }
        catch (JsonException error)
        {
            throw Broken(path, error.Message);
        }
    }

    static InvalidDataException Broken(string path, string reason) => new($"\"{path}\" cannot be read: {reason}");
}
