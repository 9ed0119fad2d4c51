/// <summary>Turns the game commands that start and end a level into calls, and accepts only one end for each level.</summary>
public class GameControllerBase : Component
{
    public const int NotStarted = 0;
    public const int Running = 1;
    public const int Failed = 101;
    /// <summary>
    /// A win or a fail is accepted only while the status is Running, so Failed and Won both close
    /// the level to a second result.
    /// </summary>
    public const int Won = 102;

    /// <summary>Show the banner at each level entry.</summary>
    public bool isInitBanner;

    /// <summary>A newly loaded level keeps the last one's status until its first tap.</summary>
    public int status = NotStarted;
    public bool isFirstEnter;

    public virtual void OnAwake() { }

    public virtual void OnReset()
    {
        CheckFirstEnter();
        SDKInit();
    }

    public virtual void OnInit(bool isFirstEnter) { }

    /// <summary>
    /// An override must call this base method, because until the status is Running every win or
    /// fail command is dropped.
    /// </summary>
    public virtual void OnGameBegin() => status = Running;

    public virtual void OnGameReload() { }

    public virtual void OnGameWin() { }

    public virtual void OnGameFail() { }

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnGameReborn() { }

    public virtual void OnGameEvent(NotifyEvent data) { }

    public virtual void OnGameDestroy() { }

    public virtual void LevelNext() { }

    public virtual void Analysis_GameReady() => GameHelper.OnCustomLevelEnter();

    public virtual void Analysis_GameStart() => GameHelper.OnCustomLevelBegin();

    public virtual void Analysis_GameWin() => GameHelper.OnCustomLevelSuccess();

    public virtual void Analysis_GameFail(string reason) => GameHelper.OnCustomLevelFail(reason);

    public void SDKInit()
    {
        GameHelper.CheckLevelProgress();
        if (isInitBanner)
            TarnAdHelper.ShowBanner();
        Analysis_GameReady();
    }

    public void SendLoadingOver() => TarnNotifyMsgHelper.Send_OnLoadingUICmd_Close();

    /// <summary>
    /// Starting, reloading and ending are handled here; any other command goes to OnGameEvent,
    /// which GameController overrides to answer some and pass the rest to its manager.
    /// </summary>
    public void GameMsgEvent(NotifyEvent notifyEvent)
    {
        switch (notifyEvent.Cmd)
        {
            case GameCmd.GameStart:
                Analysis_GameStart();
                OnGameBegin();
                break;
            case GameCmd.GameReload:
                OnGameReload();
                break;
            // This case must stay above the two below. After a win the status is 102, so a
            // GameOver that follows stops here and no fail is reported. GameController's PlayOn
            // sets Running again, which lets a revived level end once more.
            case GameCmd.GameWin or GameCmd.GameOver when status != Running:
                break;
            case GameCmd.GameWin:
                // Set before the hooks run, so that an end command sent from inside them is
                // already refused.
                status = Won;
                RvDebug.Info("Game Win");
                Analysis_GameWin();
                OnGameWin();
                break;
            case GameCmd.GameOver:
                status = Failed;
                Analysis_GameFail(notifyEvent.ParamsString ?? "");
                OnGameFail();
                break;
            default:
                OnGameEvent(notifyEvent);
                break;
        }
    }

    protected override void Created()
    {
        CheckFirstEnter();
        NotifacitionManager.AddObserver(NotifyType.Msg_GameCmd, GameMsgEvent);
        OnAwake();
    }

    /// <summary>
    /// OnInit comes before SDKInit, so a subclass has begun its own set-up when the level entry is
    /// reported.
    /// </summary>
    protected override void Started()
    {
        GameDefine.deltaTime = Clock.Delta;
        OnInit(isFirstEnter);
        SDKInit();
    }

    protected override void PhysicsStep() => OnFixedUpdate();

    protected override void Frame() => OnUpdate();

    protected override void Destroyed()
    {
        // Must name the same method that Created registered. Unsubscribing comes first, so no
        // command arrives while the pools and caches are being emptied.
        NotifacitionManager.RemoveObserver(NotifyType.Msg_GameCmd, GameMsgEvent);
        PoolManager.instance.Clear(isDestory: true, isDestoryPool: true);
        CacheManager.Default.Clear();
        OnGameDestroy();
    }

    /// <summary>
    /// Runs at creation and again on each reset. With progress 4 and level 5 the result is true;
    /// with both at 5 it is false.
    /// </summary>
    private void CheckFirstEnter() => isFirstEnter = GameDefine.level_progress != GameDefine.level;
}
