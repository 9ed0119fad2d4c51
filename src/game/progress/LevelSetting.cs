/// <summary>
/// How far the player has come in each kind of level, and which kind is being played. All but the current kind is
/// kept in the preferences.
/// </summary>
public class LevelSetting : Singleton<LevelSetting>
{
    const int Kinds = (int)LevelType.LevelLen;

    /// <summary>By kind: the progress id of the level to play next.</summary>
    public int[] LevelIds = PerKind(0);

    /// <summary>By kind: the progress id last entered, which for the current kind is the level in play.</summary>
    public int[] LevelLastIds = PerKind(-1);

    /// <summary>By kind: the highest id whose first entry was reported to analytics.</summary>
    public int[] LevelOnceBeginIds = PerKind(-1);
    public LevelType type;

    /// <summary>The normal level whose win brought the last boss level.</summary>
    public int BossLevelShow_Last;
    public int CurrentLevel = -1;
    public int LevelEnterTimes;

    /// <summary>The kind being played. Every run starts with normal levels.</summary>
    public static LevelType Type
    {
        get => GetInstance().type;
        set => GetInstance().type = value;
    }

    /// <summary>True from the first normal level load on.</summary>
    public static bool IsFirstEnter => GetInstance().LevelEnterTimes == 1;

    public static void Init()
    {
        var progress = GetInstance();
        progress.LevelIds = ReadPerKind(nameof(LevelIds), 0);
        progress.LevelLastIds = ReadPerKind(nameof(LevelLastIds), -1);
        progress.LevelOnceBeginIds = ReadPerKind(nameof(LevelOnceBeginIds), -1);
        progress.BossLevelShow_Last = StoredValue.ReadInt(nameof(BossLevelShow_Last), progress.BossLevelShow_Last);
        progress.type = LevelType.Normal;
    }

    public static int GetLevelId(LevelType type) => GetInstance().LevelIds[(int)type];

    public static int GetLevelLastId(LevelType type) => GetInstance().LevelLastIds[(int)type];

    public static int GetLevelOnceBeginId(LevelType type) => GetInstance().LevelOnceBeginIds[(int)type];

    public static int GetCurrentLevelId() => GetLevelId(Type);

    public static int GetCurrentLevelLastId() => GetLevelLastId(Type);

    public static void SetLevelId(LevelType type, int value, bool autoSave = true)
    {
        GetInstance().LevelIds[(int)type] = value;
        if (autoSave)
            SaveLevelIds();
    }

    public static void SetLevelLastId(LevelType type, int value, bool autoSave = true)
    {
        GetInstance().LevelLastIds[(int)type] = value;
        if (autoSave)
            SaveLevelLastIds();
    }

    public static void SetLevelOnceBeginId(LevelType type, int value, bool autoSave = true)
    {
        GetInstance().LevelOnceBeginIds[(int)type] = value;
        if (autoSave)
            SaveLevelOnceBeginIds();
    }

    public static void LevelPass(LevelType type, bool autoSave = true, int value = 1) =>
        SetLevelId(type, GetLevelId(type) + value, autoSave);

    /// <summary>Notes that a level of the current kind is being loaded.</summary>
    public static void LevelLoad()
    {
        if (Type != LevelType.Normal)
            return;
        int id = GetCurrentLevelId();
        if (id == I.CurrentLevel)
            I.CurrentLevel = id + 1;
        else
            (I.CurrentLevel, I.LevelEnterTimes) = (id, 1);
    }

    /// <summary>The kind of level to offer after a win. When a boss is due, a new challenge waits for a later win.</summary>
    public static LevelType PassEndCheck()
    {
        if (Type != LevelType.Normal)
            return Type is LevelType.Mutistory or LevelType.Country ? Type : LevelType.Normal;

        int won = GetCurrentLevelLastId();
        var boss = DataTables.I.Get<Level>().BossConfig;
        if (won >= boss.first_show_level && won - I.BossLevelShow_Last >= boss.level_interval)
        {
            I.BossLevelShow_Last = won;
            SaveBossLevelLast();
            return LevelType.Boss;
        }
        if (!GlobalSetting.Get<SettingNode_Challenge>().CheckStatus(out int challenge))
            return LevelType.Normal;
        SetLevelId(LevelType.Challenge, challenge);
        return LevelType.Challenge;
    }

    public static void SaveAll()
    {
        SaveLevelIds();
        SaveLevelLastIds();
        SaveLevelOnceBeginIds();
        SaveBossLevelLast();
    }

    public static void SaveLevelIds() => StoreTools.SetIntArray(nameof(LevelIds), GetInstance().LevelIds);

    public static void SaveLevelLastIds() => StoreTools.SetIntArray(nameof(LevelLastIds), GetInstance().LevelLastIds);

    public static void SaveLevelOnceBeginIds() =>
        StoreTools.SetIntArray(nameof(LevelOnceBeginIds), GetInstance().LevelOnceBeginIds);

    public static void SaveBossLevelLast() =>
        StoreTools.SetInt(nameof(BossLevelShow_Last), GetInstance().BossLevelShow_Last);

    static int[] PerKind(int id) => [.. Enumerable.Repeat(id, Kinds)];

    static int[] ReadPerKind(string key, int firstId)
    {
        int[] ids = PerKind(firstId);
        int[] stored = StoredValue.ReadIntArray(key) ?? [];
        for (int kind = 0; kind < Math.Min(Kinds, stored.Length); kind++)
            ids[kind] = StoredValue.InRange(key, stored[kind], firstId, min: firstId);
        return ids;
    }
}
