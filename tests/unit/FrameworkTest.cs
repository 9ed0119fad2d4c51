/// <summary>Runs each test on a fresh engine with a new framework root, and so with new managers and an empty bus.</summary>
public abstract class FrameworkTest : EngineTest
{
    protected FrameworkTest() => FrameworkMain.Build();

    /// <summary>Ends the run and starts another, with a new root, on the same data folder.</summary>
    protected void RestartFramework(bool quit = true, Action? whileStopped = null)
    {
        RestartEngine(quit, whileStopped);
        FrameworkMain.Build();
    }

    /// <summary>A list that fills with the command of every message posted on the channel from now on.</summary>
    protected static List<string?> Listen(NotifyType channel)
    {
        List<string?> commands = [];
        NotifacitionManager.AddObserver(channel, message => commands.Add(message.Cmd));
        return commands;
    }

    protected static void PutTemplate(string path, Func<SceneObject> build) => Assets.Put(path, new Template(build));

    /// <summary>Moves a finger and runs the frame that sees it.</summary>
    protected void Touch(PointerPhase phase, Vector2 point, int finger = 0)
    {
        Input.FeedPointer(finger, phase, point);
        RunFrames();
    }

    protected void Tap(Vector2 point)
    {
        Touch(PointerPhase.Down, point);
        Touch(PointerPhase.Up, point);
    }

    /// <summary>Fills the level's pool with so many effects that last until recycled, and gives them.</summary>
    protected List<PoolNode> StockLevelEffects(string path, int count)
    {
        PutTemplate(path, () => new SceneObject(path).Add(new PoolNode { live = 0 }).Owner);
        PoolManager.instance.SetParent(PoolManager.instance.Transform, isDestoryPool: true);
        PoolManager.instance.LoadRes(path, count, isDestoryPool: true);
        RunUntilLoaded();
        return [.. PoolManager.instance.DestoryPool.freeData[path]];
    }

    /// <summary>Runs until the resource loader has handed out all it was asked for.</summary>
    protected void RunUntilLoaded() => RunUntil(() => ResManager.instance.resLoadCells.Count == 0);
}
