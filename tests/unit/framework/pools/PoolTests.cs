/// <summary>
/// Follows pooled nodes from stocking through use to their return, by hand, by lifetime, by batch
/// or by a container's delay. The constructor gives every test a pool with three free Spark nodes
/// under a shelf. Nodes move between the pool's free and in-use lists, which the tests read
/// directly. Variants of the node that carry text, parts or renderers are checked at the end of the
/// class for what they add.
/// </summary>
public class PoolTests : FrameworkTest
{
    readonly PoolGroup pool;
    readonly Transform shelf;

    public PoolTests()
    {
        pool = PoolManager.instance.DontDestoryPool;
        shelf = new SceneObject("Shelf").Transform;
        PutTemplate("Spark", () => new SceneObject("Spark"));
        // The parent has to be set before loading: without one, LoadRes logs an error and stocks
        // nothing. The template must also exist by then.
        pool.SetParent(shelf);
        pool.LoadRes("Spark", 3);
        RunUntilLoaded();
    }

    /// <summary>
    /// Looks up the pool's own list each time, so it shows the current stock; copy it before taking
    /// nodes out.
    /// </summary>
    List<PoolNode> Free => pool.freeData["Spark"];

    [Fact]
    public void ItHandsOutOldestFirstAndGrowsOnlyWhenAsked()
    {
        PoolNode[] stocked = [.. Free];
        Assert.DoesNotContain(stocked, node => node.Owner.Active);
        // Get takes from the front and returns go to the back, so the order of the copy is the
        // order of use.
        Assert.Equal(stocked, stocked.Select(_ => pool.Get("Spark")).ToArray());
        Assert.Null(pool.Get("Spark"));

        PoolNode extra = pool.GetOrGrow("Spark");
        Assert.True(extra.Owner.Active);
        pool.RecycleUsing(false);

        Assert.Equal([.. stocked, extra], Free);
        Assert.Empty(pool.logicData);
    }

    [Fact]
    public void ANodeReturnedTwiceIsFreeOnceAndADestroyedOneNotAtAll()
    {
        PoolNode twice = pool.Get("Spark")!;
        twice.Recycle(false);
        twice.Recycle(false);
        Assert.Equal(3, Free.Count);

        PoolNode lost = pool.Get("Spark")!;
        lost.Owner.Destroy();
        // A frame passes so that the destruction has taken effect before the node is returned.
        RunFrames();
        lost.Recycle(true);
        Assert.Equal(2, Free.Count);
    }

    [Fact]
    public void ALifetimeRunsInRealTimeAndZeroMeansForEver()
    {
        Clock.Scale = 0;
        (Free[0].isChangeParent, Free[1].live) = (true, 0);
        (PoolNode timed, PoolNode lasting) = (pool.Get("Spark")!, pool.Get("Spark")!);
        // Moved off the shelf on purpose: isChangeParent makes the return put it back there. The
        // stopped clock shows that its lifetime, which ends between 2.9 and 3.1 seconds, does not
        // follow game time.
        timed.Transform.SetParent(null);

        RunSeconds(2.9f);
        Assert.True(timed.Owner.Active);
        RunSeconds(0.2f);

        Assert.Equal((false, shelf), (timed.Owner.Active, timed.Transform.Parent));
        Assert.Equal([lasting], pool.usingData["Spark"]);
    }

    [Fact]
    public void APooledTextPlaysItsTweenOverItsLifetimeAndSaysWhenItGoesBack()
    {
        PutTemplate(
            "Score",
            () =>
            {
                var score = AnchoredRect.Create("Score").Owner;
                score.Add(
                    new PoolNode_TMPGUI_Effect
                    {
                        live = 2,
                        text = score.Add<Label>(),
                        lerp = score.LerpAlpha(),
                    }
                );
                return score;
            }
        );
        pool.LoadRes("Score", 1);
        RunUntilLoaded();
        var score = (PoolNode_TMPGUI_Effect)pool.Get("Score")!;
        int returned = 0;
        score.SetCallback(() => returned++);

        RunSeconds(1);
        // One of the two seconds has passed, so the fade is at 0.5; rounding absorbs the frame
        // steps.
        Assert.Equal((0.5f, 0), (MathF.Round(score.lerp.Interpolation, 1), returned));
        RunSeconds(1.1f);

        Assert.Equal((1, false), (returned, score.Owner.Active));
        Assert.Equal([score], pool.freeData["Score"]);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void ClearingForgetsEverythingAndTheParentToo(bool destroy, int objectsLeft)
    {
        // One node is in use during the clear, so the counts of 3 and 0 cover used nodes as well
        // as free ones.
        pool.Get("Spark");
        pool.Clear(destroy);
        pool.LoadRes("Spark", 1);
        RunFrames(2);

        Assert.Equal(objectsLeft, shelf.ChildCount);
        Assert.Null(pool.Get("Spark"));
        Assert.Equal(["父容器为空！！！！！ 请设置"], TakeErrors());
    }

    [Fact]
    public void TheDelayedQueueReturnsABatchACall()
    {
        var queue = shelf.Owner.Add(new PoolManagerDelayRecycle { recyleNumOneFrame = 2 });
        Clock.Scale = 1000;
        RunFrames();
        // The loop ends when Get returns null, after three nodes have been queued. Batches of 2
        // then take two calls, and status stays 1 while a node is waiting.
        while (pool.Get("Spark") is { } node)
            NotifacitionManager.Post(NotifyType.Msg_PoolRecyleQueue, node.Owner);

        queue.LateLogic();
        Assert.Equal((2, 1), (Free.Count, queue.status));
        queue.LateLogic();
        Assert.Equal((3, 0), (Free.Count, queue.status));
    }

    [Theory]
    [InlineData(0, "--", 0f)]
    [InlineData(1, "x-", 0.5f)]
    [InlineData(2, "xx", 0.8f)]
    public void APartialBallShowsThePartsInstalled(int count, string shown, float planeScale)
    {
        // The plane lists have one entry per installed count from 1 up, so count 2 reads index 1.
        // Count 0 has no entry: the plane shrinks to 0 and none is shown instead.
        var ball = new PoolNode_PartialBall
        {
            parts = [new("Lower"), new("Upper")],
            plane = new SceneObject("Plane").Transform,
            planePos = [Vector3.Zero, Vector3.UnitY],
            planeScale = [new(0.5f), new(0.8f)],
            none = new("None"),
        };

        ball.SetCount(count);

        Assert.Equal(shown, string.Concat(ball.parts.Select(part => part.Active ? 'x' : '-')));
        Assert.Equal((count == 0, planeScale), (ball.none.Active, ball.plane.LocalScale.X));
    }

    [Fact]
    public void ARenderNodeGivesEachRendererItsOwnLayerBack()
    {
        var node = new SceneObject("Model").Add<PoolNode_UIRender>();
        for (int layer = 0; layer < 10; layer++)
            node.Owner.AddChild("Piece").Add<MeshRenderer>().Owner.Layer = layer;
        // This query runs again at each assertion, so it reads the layers as they are at that
        // moment.
        IEnumerable<int> layers = node.FindAllBelow<Renderer>().Select(renderer => renderer.Owner.Layer);

        node.GetRenders();
        node.SetRenderLayer(20);
        Assert.Equal([20], layers.Distinct());
        node.RestoreRenderLayer();
        Assert.Equal(Enumerable.Range(0, 10), layers);
        node.Recycle(true);
        Assert.Equal([0], layers.Distinct());
    }

    [Fact]
    public void AContainerTakesAChildBackAfterTheWholeSecondsOfItsDelay()
    {
        var container = shelf.Owner.Add<SimplePoolContainer>();
        // Only whole seconds count: 1.9 becomes 1, so the child is back at 1.1 seconds.
        Transform child = container.GetWithParams(Vector3.UnitX, 1.9f);

        RunSeconds(0.9f);
        Assert.Equal((true, 2), (child.Owner.Active, container.pool.Left()));
        RunSeconds(0.2f);
        Assert.Equal((false, 3), (child.Owner.Active, container.pool.Left()));
    }
}
