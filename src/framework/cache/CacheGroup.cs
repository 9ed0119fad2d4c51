using System.Text.Json;
using System.Text.Json.Serialization;

namespace RvFramework.Core;

/// <summary>
/// A named set of values by key, with a separate map for each type. A persisted group starts from its files and
/// writes them only on <see cref="Dump"/>; objects are never stored.
/// </summary>
public sealed class CacheGroup(string groupName, bool persisted = false)
{
    const int StoredDecimals = 5;

    /// <summary>The most that one of a group's files may hold to be read.</summary>
    const int MaxBytes = 4 << 20;

    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public Dictionary<string, int> intData = [];
    public Dictionary<string, bool> boolData = [];
    public Dictionary<string, float> floatData = [];
    public Dictionary<string, string> stringData = [];
    public readonly Dictionary<string, object?> objData = [];
    public readonly string name = groupName;

    /// <summary>The folder of a persisted group.</summary>
    public string path = "";
    public readonly bool isDump = persisted;

    public void SetInt(string key, int data) => intData[key] = data;

    public void SetBool(string key, bool data) => boolData[key] = data;

    public void SetFloat(string key, float data) => floatData[key] = data;

    public void SetString(string key, string data) => stringData[key] = data;

    public void SetObject(string key, object? data) => objData[key] = data;

    public void AddInt(string key, int data) => SetInt(key, GetInt(key) + data);

    public int GetInt(string key, int _default = 0) => intData.GetValueOrDefault(key, _default);

    public bool GetBool(string key, bool _default = false) => boolData.GetValueOrDefault(key, _default);

    public float GetFloat(string key, float _default = 0) => floatData.GetValueOrDefault(key, _default);

    public string GetString(string key, string _default = "") => stringData.GetValueOrDefault(key, _default);

    public object? GetObject(string key, object? _default = null) => objData.GetValueOrDefault(key, _default);

    /// <summary>An object of another type is an error.</summary>
    public T? GetObject<T>(string key, object? _default = null) =>
        GetObject(key, _default) is { } found ? (T)found : default;

    public void Remove(string key)
    {
        intData.Remove(key);
        boolData.Remove(key);
        floatData.Remove(key);
        stringData.Remove(key);
        objData.Remove(key);
    }

    public void Clear()
    {
        CreateData();
        objData.Clear();
    }

    public void Init()
    {
        if (isDump)
        {
            path = $"{Runtime.Host.DataFolder}/{name}/";
            if (FileHandle.instance.IsExistDirectory(path))
            {
                Read();
                return;
            }
            try
            {
                FileHandle.instance.CreateDirectory(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The group still works in memory; a folder that takes writes again gets it at the next dump.
                RvDebug.Warnning($"The cache group \"{name}\" cannot make its folder: {error.Message}");
            }
        }
        CreateData();
    }

    public void CreateData() => (intData, boolData, floatData, stringData) = ([], [], [], []);

    /// <summary>A file that is missing or does not parse gives an empty map.</summary>
    public void Read()
    {
        if (!isDump)
            return;
        intData = ReadMap<int>(nameof(intData));
        boolData = ReadMap<bool>(nameof(boolData));
        floatData = ReadMap<float>(nameof(floatData));
        stringData = ReadMap<string>(nameof(stringData));
    }

    public void Dump()
    {
        if (!isDump)
            return;
        WriteMap(nameof(intData), intData);
        WriteMap(nameof(boolData), boolData);
        WriteMap(
            nameof(floatData),
            floatData.ToDictionary(entry => entry.Key, entry => (float)Math.Round(entry.Value, StoredDecimals))
        );
        WriteMap(nameof(stringData), stringData);
    }

    Dictionary<string, T> ReadMap<T>(string file)
    {
        try
        {
            return DataFile.ReadText($"{path}/{file}", MaxBytes) is { } text
                ? JsonSerializer.Deserialize<Dictionary<string, T>>(text, Format) ?? []
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
        catch (InvalidDataException unusable)
        {
            RvDebug.Warnning($"The cache group \"{name}\" starts without its {file}: {unusable.Message}");
            return [];
        }
    }

    // Written beside the old file and renamed over it, so that a kill leaves one or the other whole.
    void WriteMap<T>(string file, Dictionary<string, T> map)
    {
        string target = $"{path}/{file}";
        FileHandle.instance.WriteText(target + ".tmp", JsonSerializer.Serialize(map, Format));
        File.Move(target + ".tmp", target, overwrite: true);
    }
}
