/// <summary>
/// How far each country's chain of levels was played. Wherever a country id is asked for, a negative one means the
/// current country; one outside the table gives null, 0 or -1.
/// </summary>
public class SettingNode_CountryLevel : GlobalSettingNode
{
    const string CardAtlas = "Texture/Country_CARD";
    const string TopAtlas = "Texture/Country_TOP_BG";
    const string IconAtlas = "Texture/Country_ICO";

    public SN_CountryLevel_Data[] LevelData = [];
    public _Country_Config[] Config = [];

    /// <summary>The country being played, set by the country screen; negative for none. Not saved.</summary>
    public int CountryId;

    public override void Read()
    {
        Config = DataTables.I.Get<Level>().Country_Config;
        LevelData = LoadRows<SN_CountryLevel_Data>(
            nameof(LevelData),
            Config.Length,
            row => new() { IdLen = Config[row].order.Length },
            (data, row) => IsPlayable(data, Config[row]),
            out bool isChanged
        );
        if (isChanged)
            Save();
    }

    public override void Save()
    {
        base.Save();
        Write(nameof(LevelData), LevelData);
    }

    /// <summary>Counts a won level of the current country. The last one ends the chain and readies its prize.</summary>
    public void LevelPass()
    {
        if (GetData() is not { } data)
        {
            RvDebug.Info("LevelPass Out !");
            return;
        }
        if (++data.Id >= data.IdLen)
        {
            data.isEnd = true;
            data.isPay = false;
            data.isReadyToMoney = true;
        }
        SaveAndDump();
    }

    public SN_CountryLevel_Data? GetData(int id = -1) => LevelData.ElementAtOrDefault(Resolve(id));

    public _Country_Config? GetConfig(int id = -1) => Config.ElementAtOrDefault(Resolve(id));

    public string? GetCountry(int id = -1) => GetConfig(id)?.name;

    /// <summary>The share of the chain that was passed <paramref name="offset"/> levels ago.</summary>
    public float GetProgress(int id = -1, int offset = 0) =>
        GetData(id) is { } data ? (float)(data.Id - offset) / data.IdLen : 0;

    public int GetCurrentSkinId() => GetConfig()?.skinId ?? -1;

    /// <summary>The key of the country's next level in the country asset.</summary>
    public string? GetUnionKey(int id = -1) =>
        GetConfig(id) is { } config
            ? FormattableString.Invariant($"{config.order[GetData(id)!.Id]}_{config.flag}")
            : null;

    /// <summary>The first country that is open and not finished, or else the current one.</summary>
    public int GetUnlockIdMin() =>
        Array.FindIndex(LevelData, data => data.IsUnlock && !data.isEnd) is >= 0 and int id ? id : CountryId;

    public bool IsPreviousEnd(int id) => id <= 0 || GetData(id - 1) is { isEnd: true };

    public bool IsCompleteLevel(int id) => LevelSetting.GetLevelId(LevelType.Normal) >= GetConfig(id)?.unlock_level;

    /// <summary>Opens every country whose two conditions are met. It does not save.</summary>
    public void Check()
    {
        for (int id = 0; id < LevelData.Length; id++)
            LevelData[id].IsUnlock |= IsPreviousEnd(id) && IsCompleteLevel(id);
    }

    public Sprite? GetCardSprite(int id = -1) => GetSprite(CardAtlas, 0, id);

    public Sprite? GetTopSprite(int id = -1) => GetSprite(TopAtlas, 1, id);

    public Sprite? GetTitleSprite(int id = -1) => GetSprite(IconAtlas, 2, id);

    public Sprite? GetWinSprite(int id = -1) => GetSprite(IconAtlas, 3, id);

    /// <summary>Picture <paramref name="k"/> of a country, from the cached atlas of that path.</summary>
    public Sprite? GetSprite(string atlasPath, int k, int id) =>
        GetSprite(CacheManager.Texture.GetObject<SpriteAtlas>(atlasPath, null), id, k);

    public Sprite? GetSprite(SpriteAtlas? atlas, int id, int k) =>
        GetConfig(id) is { } config ? atlas?.GetSpriteWithCache(config.sprites[k]) : null;

    // A chain that is paid for must have a level left to play.
    static bool IsPlayable(SN_CountryLevel_Data data, _Country_Config config) =>
        data.IdLen > 0
        && data.IdLen <= config.order.Length
        && data.Id >= 0
        && data.Id <= (data.isPay ? data.IdLen - 1 : data.IdLen);

    int Resolve(int id) => id < 0 ? CountryId : id;
}
