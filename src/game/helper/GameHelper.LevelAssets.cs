public static partial class GameHelper
{
    /// <summary>The level-config asset of a kind: its name, resource path and cache key.</summary>
    public static string GetFileName(int type) =>
        (LevelType)type switch
        {
            LevelType.Calendar => "Calendar_Level_Config",
            LevelType.Challenge => "Challenge_Level_Config",
            LevelType.Boss => "Boss_Level_Config",
            LevelType.Mutistory => "Multistorey_Level_Config",
            LevelType.Country => "Country_Level_Config",
            _ => "Normal_Level_Config",
        };

    /// <summary>
    /// The index of a design id in the loaded asset of a kind. Country levels are not keyed by
    /// design id, so that kind asks the normal asset.
    /// </summary>
    public static int DesignId2Index(int type, int id)
    {
        string asset = GetFileName(type == (int)LevelType.Country ? (int)LevelType.Normal : type);
        return CacheManager.Object.GetObject<LevelConfigData>(asset, null)!.DesignId2Index(id);
    }

    /// <summary>The current level's entry in the older grouping, or null when none was loaded.</summary>
    public static LevelDataNode? GetLevelData() =>
        ScriptDataManager
            .GetInstance<LevelDataNode, LevelData<LevelDataNode>>()
            ?.GetLevel(LevelSetting.GetCurrentLevelId(), (int)LevelSetting.Type);
}
