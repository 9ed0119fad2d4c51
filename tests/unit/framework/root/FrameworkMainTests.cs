/// <summary>
/// Tests the framework's root object: its life across scene loads and restarts, its launcher, its
/// log and its cost in an idle frame. Most tests use the root already running for them, while the
/// log test restarts the engine and builds its own to choose the mode. State is changed through the
/// public singletons and read back after frames have run.
/// </summary>
public class FrameworkMainTests : FrameworkTest
{
    [Fact]
    public void TheRootOutlivesSceneLoadsWithItsKitsInOrder()
    {
        int loaded = 0;
        SceneHelper.LoadSceneAsync("Framework test", _ => loaded++);
        RunFrames(3);

        Assert.Equal((1, "Framework test"), (loaded, Scenes.Active.Name));
        // Finding exactly one manager, the same as before, shows that the load neither destroyed
        // nor doubled it.
        Assert.Same(UIManager.instance, Assert.Single(Scenes.FindAll<UIManager>()));
        Assert.Equal(
            ["UIKit", "CacheKit", "AudioKit", "PoolKit", "EventKit", "TaskKit", "ResourceKit", "UpdaterKit"],
            FrameworkMain.instance.kitArr.Select(kit => kit.GetType().Name)
        );
    }

    [Fact]
    public void ANewRootRemembersNothingOfTheLastOne()
    {
        List<string?> heard = Listen(NotifyType.Msg_GameCmd);
        FrameworkMain.instance.OnPause += paused => heard.Add($"pause {paused}");
        FrameworkMain.instance.OnQuit += () => heard.Add("quit");
        CacheManager.Default.SetInt("coins", 5);
        PeekTool picker = PeekTool.GetInstance();
        Runtime.SetPaused(true);

        // The restart itself raises quit on the old root. The win command and the second pause
        // come after it and must not reach the old listeners.
        RestartFramework();
        TarnNotifyMsgHelper.Send_GameCmd_Win();
        Runtime.SetPaused(true);

        Assert.Equal(["pause True", "quit"], heard);
        Assert.Equal(0, CacheManager.Default.GetInt("coins"));
        Assert.NotSame(picker, PeekTool.GetInstance());
    }

    [Theory]
    [InlineData("", "Framework test")]
    [InlineData("Title", "Empty")]
    public void TheLauncherOpensItsScreenOrElseLoadsItsScene(string screen, string scene)
    {
        PutTemplate("UI/Title", () => AnchoredRect.Create("Title").Owner.Add<UIRoot>().Owner);
        // A screen name takes precedence over the scene name, so with Title the active scene stays
        // Empty. The name is looked up below UI/.
        new SceneObject("Entry").Add(new FrameworkLauncher { LauncheUI = screen, LauncheScene = "Framework test" });
        RunFrames(3);

        Assert.Equal(scene, Scenes.Active.Name);
        Assert.Equal(screen != "", UIManager.instance.uiList.Count == 1);
    }

    [Theory]
    [InlineData(true, "Info <color=#00ff00>[Info] : loaded</color>", "Info <color=#ff0000>[Error] : </color>")]
    [InlineData(false, "Error <color=#ffffff>[Error] : </color>")]
    public void OnlyTheDevelopmentLogWritesInformation(bool isDev, params string[] expected)
    {
        RestartEngine();
        FrameworkMain.Build(isDev);
        List<string> lines = [];
        void Record(LogLevel level, string line) => lines.Add($"{level} {line}");

        Log.Written += Record;
        RvDebug.Info("loaded");
        RvDebug.Error(null);
        // The event is static, so the handler is taken off again before later tests can write to
        // it.
        Log.Written -= Record;

        TakeErrors();
        Assert.Equal(expected, lines);
    }

    [Fact]
    public void AnIdleFrameWithMusicAndAPostAllocatesNothing()
    {
        // Music and an observer are set up outside the measured action, so that their own setup is
        // not counted.
        SoundHelper.I.MusicChange(true);
        NotifacitionManager.AddObserver(NotifyType.Msg_GameCmd, _ => { });
        Assert.Equal(
            0,
            BytesOnceWarm(() =>
            {
                TarnNotifyMsgHelper.Send_GameCmd_Int("MovesAdd", 3);
                RunFrames(5);
            })
        );
    }

    /// <summary>
    /// Gives the name that the tests load a scene; the empty body adds no objects to it.
    /// </summary>
    [Scene("Framework test")]
    static void BuildScene() { }
}
