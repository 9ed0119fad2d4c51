// Level progress, and the way into the game scene.
public static partial class GameHelper
{
    /// <summary>At every level entry: the current kind's next level becomes its level in play.</summary>
    public static void CheckLevelProgress()
    {
        if (LevelSetting.GetCurrentLevelLastId() != LevelSetting.GetCurrentLevelId())
            LevelSetting.SetLevelLastId(LevelSetting.Type, LevelSetting.GetCurrentLevelId());
    }

    /// <summary>The reward row of a boss progress id; a negative one means the player's next boss.</summary>
    public static _Boss_Reward GetBossReward(int level = -1)
    {
        if (level < 0)
            level = LevelSetting.GetLevelId(LevelType.Boss);
        var table = DataTables.I.Get<Level>();
        return table.Boss_Reward[LevelOrder.Wrapped(table.Boss_Order, level) - 1];
    }

    public static bool CanBossLevel() => GameDefine.level_progress < 0;

    public static void LoadLevel() => SceneHelper.LoadScene(GameScene.Name);

    public static void LoadLevelAsync(Action<SceneRequest>? callback = null) =>
        SceneHelper.LoadSceneAsync(GameScene.Name, callback);

    public static void RealodLevel() => SceneHelper.Reload();
}
