/// <summary>
/// The base of every progression record. A record reads its fields once, when it is registered, and then works on
/// them in memory. <see cref="Save"/> writes them into the cached file and <see cref="Dump"/> stores that file.
/// </summary>
public abstract class GlobalSettingNode : IGlobalSetting_DirtyFlag
{
    /// <summary>The record's file, cached in memory.</summary>
    public SaveFile DumpSetting = null!;

    /// <summary>The record's type name in the shared file, and empty in a file of its own.</summary>
    public string PreKey = "";

    /// <summary>The flag of the record's file: the store's for the shared file, otherwise the record's own.</summary>
    public IGlobalSetting_DirtyFlag dirtyFlag = null!;

    public virtual bool dirty { get; set; }

    public void Init(string key, IGlobalSetting_DirtyFlag? flag = null)
    {
        DumpSetting = SaveFile.Open(key + ".es");
        PreKey = flag != null ? GetType().Name : "";
        dirtyFlag = flag ?? this;
        Read();
    }

    public virtual void Read() { }

    public virtual void Save() => dirtyFlag.dirty = true;

    public void Dump()
    {
        if (!dirtyFlag.dirty)
            return;
        DumpSetting.Store();
        dirtyFlag.dirty = false;
    }

    public void SaveAndDump()
    {
        Save();
        Dump();
    }

    public string Key(string field) => $"{PreKey}_{field}";

    /// <summary>The stored array, padded with zeros or cut to the length that its table has now.</summary>
    public int[] GetOrResize(string field, int[]? fallback, int len)
    {
        int[]? values = Load(field, fallback);
        Array.Resize(ref values, len);
        return values;
    }

    protected T Load<T>(string field, T fallback) => DumpSetting.Get(Key(field), fallback);

    protected int LoadInRange(string field, int fallback = 0, int min = 0, int max = StoredValue.LargestCount) =>
        StoredValue.InRange(Key(field), Load(field, fallback), fallback, min, max);

    /// <summary>A Unix time in seconds, 0 when none is stored.</summary>
    protected long LoadTime(string field) => StoredValue.Stamp(Key(field), Load(field, 0L));

    /// <summary>A time in minutes since 1970, 0 when none is stored.</summary>
    protected long LoadMinutes(string field)
    {
        long minutes = Load(field, 0L);
        return StoredValue.OrDefault(Key(field), minutes, minutes >= 0, 0L);
    }

    /// <summary>As <see cref="GetOrResize"/>, with every element that is out of range read as 0.</summary>
    protected int[] LoadArray(string field, int len, int min = 0, int max = StoredValue.LargestCount) =>
        [.. GetOrResize(field, null, len).Select(value => StoredValue.InRange(Key(field), value, 0, min, max))];

    /// <summary>One stored record for each of <paramref name="len"/> rows; a missing or unsound one is made afresh.</summary>
    protected T[] LoadRows<T>(string field, int len, Func<int, T> fresh, Func<T, int, bool> isSound, out bool isChanged)
        where T : class
    {
        var stored = Load<T[]>(field, []);
        var rows = new T[len];
        for (int i = 0; i < len; i++)
        {
            rows[i] = stored.ElementAtOrDefault(i) is { } row
                ? StoredValue.OrDefault(Key(field), row, isSound(row, i), fresh(i))
                : fresh(i);
        }
        isChanged = !stored.SequenceEqual(rows);
        return rows;
    }

    protected void Write<T>(string field, T value) => DumpSetting.Set(Key(field), value);
}
