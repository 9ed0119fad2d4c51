using System.Globalization;
using System.Reflection;

namespace ScriptRes.Data;

/// <summary>
/// The one store of all data tables, filled at start-up and read-only afterwards. A table is looked up by its record
/// type, or by a path of field names such as "Level/BossConfig/extra_time". A missing table is an error.
/// </summary>
public class DataTables : Singleton<DataTables>
{
    /// <summary>What a record type's full name, and so a table's key, begins with.</summary>
    public const string TypePrefix = "ScriptRes.Data.";

    public readonly Dictionary<string, TableItem?> DataMap = [];
    public readonly Dictionary<string, TableItem[]?> DataArrayMap = [];

    public void Add(string key, TableItem? record) => DataMap[key] = record;

    public void Add(string key, TableItem[]? records) => DataArrayMap[key] = records;

    /// <summary>The single-record table whose class has this name.</summary>
    public TableItem Get(string key) => DataMap[TypePrefix + key]!;

    public T Get<T>()
        where T : TableItem => (T)DataMap[typeof(T).FullName!]!;

    public T[] GetArray<T>()
        where T : TableItem => (T[])DataArrayMap[typeof(T).FullName!]!;

    public T GetFromArray<T>(int id)
        where T : TableItem => GetArray<T>()[id];

    /// <summary>The record a path ends on, or null when it ends on something else.</summary>
    public T? GetItemByPath<T>(string dataPath)
        where T : TableItem =>
        (T?)(GetFieldByPath(dataPath, out var root) is { } field ? field.GetValue(root) as TableItem : root);

    /// <summary>The records held by a path's last field, or null for a table's name alone.</summary>
    public T[]? GetArrayByPath<T>(string dataPath)
        where T : TableItem => (T[]?)GetFieldByPath(dataPath, out var root)?.GetValue(root);

    /// <summary>The value of a path's last field as text, or "" for a table's name alone.</summary>
    public string GetFieldByPath(string dataPath)
    {
        if (GetFieldByPath(dataPath, out var root) is not { } field)
            return "";
        object value = field.GetValue(root) ?? throw new InvalidOperationException($"\"{dataPath}\" has no value.");
        return Convert.ToString(value, CultureInfo.InvariantCulture)!;
    }

    /// <summary>A path's last field and the record that holds it; for a table's name alone, null and the table.</summary>
    public FieldInfo? GetFieldByPath(string dataPath, out TableItem? root)
    {
        string[] pieces = dataPath.Split('/');
        root = Get(pieces[0]);
        FieldInfo? field = null;
        foreach (string name in pieces.AsSpan(1))
        {
            if (field != null)
                root = field.GetValue(root) as TableItem;
            field =
                root?.GetType().GetField(name)
                ?? throw new KeyNotFoundException($"The table path \"{dataPath}\" has no field \"{name}\".");
        }
        return field;
    }
}
