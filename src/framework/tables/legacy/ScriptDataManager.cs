using System.Text.Json;

namespace RvFramework.Core;

/// <summary>
/// The older way to keep a table, beside <see cref="DataTables"/>: a JSON array parsed into a
/// <see cref="BaseData{T}"/> in a cache group. A null key stands for the full name of the row type.
/// </summary>
public static class ScriptDataManager
{
    public static void Prase<T>(string _text, string? _key = null, string _group = DocDefine.GlobalData) =>
        Prase(new BaseData<T>(), _text, _key, _group);

    public static void Prase<T>(
        BaseData<T> _data,
        string _text,
        string? _key = null,
        string _group = DocDefine.GlobalData
    )
    {
        T[] list = JsonSerializer.Deserialize<T[]>(_text, TableReader.Options) ?? [];
        var group = FindGroup(_group) ?? throw new KeyNotFoundException($"There is no cache group \"{_group}\".");
        group.SetObject(KeyOf<T>(_key), _data);
        _data.Init(list);
    }

    /// <summary>The stored table, or null when there is none or it is of another type.</summary>
    public static BaseData<T>? GetInstance<T>(string? _key = null, string _group = DocDefine.GlobalData) =>
        Find<T>(_key, _group) as BaseData<T>;

    /// <summary>The stored table of rows T1 as a T2, or null when there is none. Another type is an error.</summary>
    public static T2? GetInstance<T1, T2>(string? _key = null, string _group = DocDefine.GlobalData)
        where T2 : class => (T2?)Find<T1>(_key, _group);

    public static T GetNode<T>(int id, string? _key = null) =>
        (GetInstance<T>(_key) ?? throw new KeyNotFoundException($"There is no table \"{KeyOf<T>(_key)}\".")).GetData(
            id
        );

    static object? Find<T>(string? key, string group) => FindGroup(group)?.GetObject(KeyOf<T>(key), null);

    static CacheGroup? FindGroup(string name) => CacheManager.instance.GetGroup(name, false, false);

    static string KeyOf<T>(string? key) => key ?? typeof(T).FullName!;
}
