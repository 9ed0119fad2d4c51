using Rv.Localization;

/// <summary>The game's entry: it opens the loading screen, runs the loading steps and then loads the game scene.</summary>
public class GameEnter : FrameworkLauncher
{
    private const int Waiting = 0;
    private const int ReadyToLoad = 1;
    private const int Loading = 2;
    private const int StepsEnded = 3;
    private const int Complete = 99;
    private const int Leaving = 100;

    /// <summary>Time for the loading screen to come in before the heavy frames begin.</summary>
    private const float LoadDelay = 0.3f;

    /// <summary>Load the game scene asynchronously at the end, instead of <see cref="FrameworkLauncher.LauncheScene"/>.</summary>
    public bool auto;
    public int status = Waiting;

    /// <summary>With an A/B test running, both the steps' end and the test's variant are counted here.</summary>
    public int loadTimes;
    public readonly SequenceLoad sequenceLoad = new();

    public override void OnAwake()
    {
        DateHelper.CreateInstance();
        RvDebug.Info("GameEnter  OnAwake");
    }

    public override void GameStart()
    {
        RvDebug.Info("GameStart");
        NativeHelper.Init();
        LocalizationManager.Create().isUsing = false;
        GameCollect.CreateInstance();
        GameHelper.InitData();
        UIManager.instance.OpenUI<UILoading>();
        // The loading's frames have room to spare, and spare cores can make ahead what its heaviest frames made.
        LevelFile.ReadAhead();
        BallSkin.PaintAhead();
        Pedestrian.BuildAhead();
        SdkHelper.abTestHelper.callback += OnRemoteConfigChange;
        Scheduler.Call(Wait.Seconds(LoadDelay), () => status = ReadyToLoad, this);
    }

    public void OnRemoteConfigChange()
    {
        SdkHelper.abTestHelper.callback -= OnRemoteConfigChange;
        OnComplete();
    }

    public void OnComplete()
    {
        if (!SdkHelper.abTestHelper.IsAbTest || ++loadTimes >= 2)
            status = Complete;
    }

    protected override void Frame()
    {
        switch (status)
        {
            case ReadyToLoad:
                // Not sooner: pictures are parsed one at a time, and the loading screen's own come first.
                Grounds.PaintFirstAhead();
                status = Loading;
                sequenceLoad.Load(this, OnStepsEnded);
                break;
            case Loading:
                sequenceLoad.Logic();
                break;
            case Complete:
                NotifacitionManager.Post(NotifyType.Msg_System, "InitLoadOver");
                // The game scene's first level soon dresses its ground in the player's skin.
                Grounds.PaintAhead(LevelSetting.Type);
                if (auto)
                    GameHelper.LoadLevelAsync();
                else
                    SceneHelper.LoadScene(LauncheScene);
                status = Leaving;
                break;
        }
    }

    private void OnStepsEnded()
    {
        status = StepsEnded;
        OnComplete();
    }
}
