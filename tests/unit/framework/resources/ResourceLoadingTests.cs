/// <summary>
/// Pins down how the loader spreads its work over frames and how a flow runs its steps one after
/// another. Most tests queue requests and then compare what Frames records from the loader's
/// messages, frame by frame. The class itself serves as the callback for both loader interfaces,
/// which is how failures, nested requests and step reports are produced.
/// </summary>
public class ResourceLoadingTests : FrameworkTest, IResLoadCallback, IResFlowLoaderCallback
{
    readonly List<string?> handedOut;
    readonly List<string> reports = [];

    public ResourceLoadingTests()
    {
        handedOut = Listen(NotifyType.Msg_Resouce_Load);
        PutTemplate("Ball", () => new SceneObject("Ball"));
    }

    static ResManager Loader => ResManager.instance;

    [Fact]
    public void ALargeRequestIsSpreadOverFramesByTheBudget()
    {
        Loader.LoadRes("Ball", 40, null);

        // The budget is 15 objects a frame: 15, 15, then the last 10 plus the closing All message.
        Assert.Equal([15, 15, 11], Frames(3).Select(frame => frame.Length));
        Assert.Equal(40, Scenes.Roots.Count(root => root.Name == "Ball"));
    }

    [Fact]
    public void TheRequestBehindACompletedOneWaitsAFrame()
    {
        foreach (string path in new[] { "1", "2", "3", "4" })
            Loader.LoadRes(path, 1, null);

        // A completed request leaves the queue and the one moving into its place is passed over
        // until the next frame: 1 goes and 2 is skipped, 3 goes and 4 is skipped.
        Assert.Equal(
            [
                ["1", "3"],
                ["2"],
                ["4", "All"],
            ],
            Frames(3)
        );
    }

    [Fact]
    public void ARequestFromACallbackHoldsTheHandOutUntilItArrives()
    {
        // The callback runs once per Ball, so two More requests join the queue, and each ends the
        // hand-out for its frame.
        Loader.LoadRes("Ball", 2, this, _data: () => Loader.LoadRes("More", 1, null));

        Assert.Equal(
            [
                ["Ball"],
                ["Ball"],
                ["More"],
                ["More", "All"],
            ],
            Frames(4)
        );
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheQueueGoesOn()
    {
        Loader.LoadRes("Ball", 1, this, _data: new Action(() => throw new FormatException("broken")));
        Loader.LoadRes("Next", 1, null);

        Assert.Equal(
            [
                ["Next"],
                ["All"],
            ],
            Frames(2)
        );
        Assert.Contains("Res Load Error: Ball number:0 left:14  System.FormatException", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AFlowTakesOneFrameAStepAndStallsOnNothing()
    {
        PutTemplate("Broken", () => throw new FormatException());
        Transform shelf = new SceneObject("Shelf").Transform;
        var flow = new ResFlowLoader(this);
        // The third argument becomes the loader's frame budget, hence the 7 left by the last step.
        // Pooled and loose balls share the shelf, 8 + 2.
        flow.Add("Ball", 8, 20, _isInPool: true, shelf, _isDestoryPool: false);
        flow.Add("Nothing", 0, 1, _isInPool: false);
        flow.AddTexture("Missing");
        flow.Add("Ball", 2, 2, _isInPool: false, shelf);
        flow.Add("Broken", 1, 7, _isInPool: false);

        flow.Begin(() => reports.Add("action"));
        RunFrames(4);

        Assert.Equal(["Ball", "Nothing", "Missing", "Ball", "Broken", "all", "action"], reports);
        Assert.Equal((8, 10), (PoolManager.instance.DontDestoryPool.freeData["Ball"].Count, shelf.ChildCount));
        Assert.Equal(7, Loader.frameLoadNum);
        Assert.Contains("Res Load Error: Broken", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// A request that passes this class as its callback must also pass an Action as data, or the
    /// call fails.
    /// </summary>
    void IResLoadCallback.OnLoad(string path, object? loaded, object? data) => ((Action)data!)();

    void IResFlowLoaderCallback.OnObjectLoad(object? target, string path, int left, object? data) { }

    void IResFlowLoaderCallback.OnStepComplete(string path) => reports.Add(path);

    void IResFlowLoaderCallback.OnAllComplete() => reports.Add("all");

    /// <summary>The loader's messages in each of the next frames.</summary>
    List<string?[]> Frames(int count)
    {
        List<string?[]> frames = [];
        while (frames.Count < count)
        {
            // One list receives the messages throughout, so it is emptied before each frame and
            // copied after it.
            handedOut.Clear();
            RunFrames();
            frames.Add([.. handedOut]);
        }
        return frames;
    }
}
