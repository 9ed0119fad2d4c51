/// <summary>
/// A board with its real pieces under a bare HUD and ground, and no level controller. No pool is filled, so every
/// level also shows that an empty pool is no obstacle.
/// </summary>
public abstract class BoardTest : GameDataTest
{
    /// <summary>
    /// Builds the board once per test, in an order that matters: the main camera must exist before
    /// Tap can project a ball to the screen, and the board is created from the ground and HUD made
    /// above it.
    /// </summary>
    protected BoardTest()
    {
        // The tests on the tutorial and the pickup need other levels and call ReachLevel again
        // themselves before they build.
        ReachLevel(2);
        PoolManager.instance.SetParent(PoolManager.instance.Transform, isDestoryPool: false);
        Camera camera = new SceneObject("Camera").Add(new Camera { IsMain = true, IsOrthographic = true });
        var root = new SceneObject("Ground");
        var ground = root.Add(
            new LevelGround
            {
                levelConfig = root.Add(new LevelConfig { camera = camera }),
                SkinMaterial = root.Add(new SkinMaterial { Ground = root.Add<MeshRenderer>() }),
            }
        );
        SceneObject bar = AnchoredRect.Create("HUD").Owner;
        UIGamePlay hud = bar.Add(
            new UIGamePlay
            {
                moveCount = bar.Add<RvTextNumber>(),
                pauseUi = bar.Add<CanvasGroup>(),
                MoveText = bar.Add<RvLerpRectTransform>(),
            }
        );
        // Gives each skin path in the table a bare object with just the pooled component, so balls
        // can change skin without any art.
        foreach (_BallInfo skin in Tables.Get<Ball>().BallInfo)
            Assets.Put(skin.path, new Template(() => new SceneObject("Skin").Add<PoolNode_SkinBall>().Owner));

        Board = GameManager.Create(ground, ground, ground, [hud, hud]);
        NotifacitionManager.AddObserver(NotifyType.Msg_GameCmd, Hear);
        RunFrames();
    }

    protected GameManager Board { get; }
    /// <summary>
    /// In the order of the paths given to Build, so an index here is also the groupId of an
    /// obstacle record.
    /// </summary>
    protected List<MoveGroup> Groups => Board.allGroups;

    /// <summary>"GameStart", "GameWin" and the reason of each "GameOver", in order.</summary>
    protected List<string> Outcomes { get; } = [];

    /// <summary>A straight path with unevenly spaced points, as real ones are.</summary>
    protected static LevelJsonData_Item Path(float x, float z, float toX, float toZ, string type = "")
    {
        (Vector3 from, Vector3 to) = (new(x, 0, z), new(toX, 0, toZ));
        // From x = -6 to x = 6 the points lie at -6, -1.2, 1.2 and 6: the middle stretch is half
        // as long as the outer ones.
        return new()
        {
            pathPoint = [from, Vector3.Lerp(from, to, 0.4f), Vector3.Lerp(from, to, 0.6f), to],
            type = type,
        };
    }

    protected static LevelJsonData_Obstacle On(int group, int type, int status = 0, float percent = 0.5f) =>
        new()
        {
            groupId = group,
            type = type,
            status = status,
            percent = percent,
        };

    protected static Vector3 BallAt(MoveGroup group, int ball = 0) => group.controllers[ball].Transform.Position;

    /// <summary>
    /// The camera is set 60 units back from the origin along its own line of sight, so the origin
    /// is in the middle of the view.
    /// </summary>
    protected void Build(
        LevelJsonData_Item[] paths,
        LevelJsonData_Obstacle[]? obstacles = null,
        LevelJsonData_WalkMan[]? walkers = null,
        int moves = 9
    ) =>
        Build(
            new LevelJsonData
            {
                Id = 7,
                cameraSize = 14,
                cameraRotate = new(65, 0, 0),
                cameraPos = Quaternion.FromEuler(65, 0, 0).Rotate(Vector3.Forward * -60),
                itemArr = paths,
                obstacleArr = obstacles ?? [],
                walkManArr = walkers ?? [],
                MoveCount = moves,
            }
        );

    /// <summary>
    /// The old level goes first and levelData is set before BuildSpline, which takes no argument.
    /// Outcomes is cleared only after building, so what was sent before is dropped and what the
    /// following frames send is kept.
    /// </summary>
    protected void Build(LevelJsonData level)
    {
        Board.RemoveLevel();
        Board.levelData = level;
        Board.BuildSpline();
        Outcomes.Clear();
        RunFrames();
    }

    /// <summary>
    /// Aims at where the group's first ball is now, so it works at either end of the path and in
    /// mid-roll. Frames run between press and release so that each is handled on its own.
    /// </summary>
    protected void Tap(int group)
    {
        Vector2 point = Camera.Main!.WorldToScreen(BallAt(Groups[group])).XY;
        Input.FeedPointer(0, PointerPhase.Down, point);
        RunFrames();
        Input.FeedPointer(0, PointerPhase.Up, point);
        RunFrames();
    }

    /// <summary>Taps a group and waits until it no longer rolls.</summary>
    protected void Roll(int group)
    {
        Tap(group);
        // Any status but Move ends the wait: home, held at a light or knocked loose. If the tap
        // starts nothing, this returns at once.
        RunUntil(() => Groups[group].status != MoveGroup.MoveStatus.Move);
    }

    /// <summary>
    /// Throws unless the level has exactly one obstacle of this type.
    /// </summary>
    protected T Obstacle<T>() => Board.allObstacles.OfType<T>().Single();

    private void Hear(NotifyEvent message)
    {
        // A "GameOver" that carries "Hit" is listed as "Hit"; a message without a text is listed
        // by its command.
        if (message.Cmd is "GameStart" or "GameWin" or "GameOver")
            Outcomes.Add(message.ParamsString ?? message.Cmd);
        Board.OnGameEvent(message);
    }
}
