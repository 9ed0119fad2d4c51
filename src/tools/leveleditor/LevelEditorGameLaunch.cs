/// <summary>Takes the level controller's place in the level editor, so that one level is played and replayed at once.</summary>
public class LevelEditorGameLaunch : Component, IResFlowLoaderCallback
{
    /// <summary>
    /// Created makes the loader with this component as its callback, and Started fills and begins
    /// it.
    /// </summary>
    public ResFlowLoader loader = null!;

    /// <summary>The parent of the pooled hole effects.</summary>
    public Transform effectRoot = null!;
    public bool isLoadEffect;
    public GameManager manager = null!;
    public float DistanceCompensation = 0.05f;
    public float snowMetaTime = 2;

    /// <summary>
    /// Both commands put the level back into play with the full number of moves from its config.
    /// They differ in what ResetMover gets: isAll is true for GameReset and false for KeepPlaying.
    /// Other commands are ignored.
    /// </summary>
    public void GameMsgEvent(NotifyEvent evt)
    {
        if (evt.Cmd is not (GameCmd.GameReset or GameCmd.KeepPlaying))
            return;
        manager.ResetMover(isAll: evt.Cmd == GameCmd.GameReset);
        manager.status = GameManager.Status.Playing;
        manager.MoveCount = manager.levelConfig.MoveCount;
    }

    /// <summary>
    /// Level configs are cached under their path, and other assets, such as the hole effects, are
    /// passed over. The id cache is set up only if the target really is a LevelConfigData.
    /// </summary>
    public void OnObjectLoad(object? target, string path, int left, object? data)
    {
        if (!path.Contains("Level_Config"))
            return;
        CacheManager.Object.SetObject(path, target);
        (target as LevelConfigData)?.InitIdCache();
    }

    public void OnStepComplete(string path) { }

    public void OnAllComplete() => TarnNotifyMsgHelper.Send_OnLoadingUICmd_Close();

    public async Task ShowResult<T>()
    {
        await this.Delay(1);
        UIManager.instance.OpenUI<T>();
    }

    public void InitSnow() { }

    protected override void Created()
    {
        loader = new ResFlowLoader(this);
        // The board must already be in the scene; the handlers use this reference without a check
        // for null.
        manager = Scenes.Find<GameManager>()!;
        NotifacitionManager.AddObserver(NotifyType.Msg_GameCmd, GameMsgEvent);
        GameCollect.CreateInstance();
        LevelSetting.Init();
    }

    protected override void Started()
    {
        // The loading screen opens before the loader begins, so the close sent by OnAllComplete
        // cannot come ahead of it, even if loading ends at once.
        UIManager.instance.OpenUI<UILoading>();
        loader.Add("Effect/Fx_HoleIn", 5, 20, _isInPool: true, effectRoot);
        loader.Add("Effect/Fx_Hit", 5, 20, _isInPool: true, effectRoot);
        loader.Begin();
    }

    protected override void Destroyed()
    {
        NotifacitionManager.RemoveObserver(NotifyType.Msg_GameCmd, GameMsgEvent);
        PoolManager.instance.Clear(isDestory: true, isDestoryPool: true);
        CacheManager.Default.Clear();
    }
}
