/*
 * Plays barriers, columns, lights, pedestrians and the ball pickup with real taps, and checks how
 * they hold, release or end a run. Most tests use two lanes: the obstacle stands in the way of
 * group 0, while group 1 is free to work the button. Board.Replay restarts the same level and
 * Board.Reborn continues a lost one, and several tests check what an obstacle keeps or gives up in
 * each case. The last two cover a level that cannot be built and one that is written back to data.
 */
using static LevelJsonData_Obstacle;
using static MoveGroup;

public class ObstacleTests : BoardTest
{
    /// <summary>
    /// The lanes are 4 apart and the balls 1 across, so the groups cannot touch and any hit comes
    /// from an obstacle.
    /// </summary>
    private static LevelJsonData_Item[] TwoLanes => [Path(-6, 0, 6, 0, "Long"), Path(-6, 4, 6, 4)];

    [Theory]
    [InlineData(LevelJsonData_Obstacle.Barrier)]
    [InlineData(Column)]
    public void ABarrierOrColumnBlocksUntilAnotherGroupsRunOpensIt(int type)
    {
        Build(TwoLanes, [On(1, PushButton, status: 0), On(0, type)]);
        Roll(0);
        Assert.Equal(["GameStart", "Hit"], Outcomes);

        Board.Replay();
        // The other group's arrival presses the button. The obstacle then needs a moment to open,
        // so group 0 waits 0.6 seconds before it tries again.
        Roll(1);
        RunSeconds(0.6f);
        Roll(0);
        Assert.Equal("GameWin", Outcomes[^1]);
        Assert.Equal(1, type == LevelJsonData_Obstacle.Barrier ? Board.OpenBarriers : Board.PushButton);
    }

    [Theory]
    [InlineData(LevelJsonData_Obstacle.Barrier)]
    [InlineData(Column)]
    public void AReplayStillsAnObstacleThatWasOpening(int type)
    {
        Build(TwoLanes, [On(1, PushButton, status: 0), On(0, type)]);
        Roll(1);
        // Short enough to catch the obstacle half open. Were the opening to go on after the
        // replay, group 0 would get through instead of hitting it.
        RunSeconds(0.1f);
        Board.Replay();
        Roll(0);
        Assert.Equal("Hit", Outcomes[^1]);
    }

    [Fact]
    public void ARedLightHoldsItsGroupUntilATapOnGreenButLetsARunBackPass()
    {
        Build(TwoLanes, [On(0, TrafficLight)]);
        var light = Obstacle<Obstacle_SignLight>();
        Assert.Equal((true, false, "3"), (light.red.IsRunning, light.green.IsRunning, light.red.Text));

        Roll(0);
        // The run up to the light cost the one move that takes 9 to 8; a tap while the light is
        // still red costs nothing and leaves the group held.
        Tap(0);
        Assert.Equal((MoveStatus.Pause, 8), (Groups[0].status, Board.MoveCount));
        RunUntil(() => light.status == Obstacle_SignLight.Green);
        // Green alone does not release the group. It takes the next tap, which costs a second
        // move, from 8 to 7.
        Assert.Equal(("Go", MoveStatus.Pause), (light.green.Text, Groups[0].status));
        Roll(0);
        Assert.Equal((true, 7), (Groups[0].isArrive, Board.MoveCount));

        RunUntil(() => light.status == Obstacle_SignLight.Red);
        // The light is red again, but the group is on its way back and rolls past it to its start,
        // where it rests as Idle.
        Roll(0);
        Assert.Equal((MoveStatus.Idle, false), (Groups[0].status, Groups[0].isPathEnd));
    }

    [Theory]
    [InlineData(0, "LitRed")]
    [InlineData(1, "LitGreen")]
    public void ALightGlowsInItsColourAloneAndItsCountReadsFromTheFarthestCamera(int status, string lit)
    {
        // Written out in full because the short form of Build fixes the camera size, and the label
        // has to be readable at the largest one.
        Build(
            new LevelJsonData
            {
                Id = 7,
                cameraSize = Rollhome.LevelMaker.Framing.LargestCamera,
                cameraRotate = new(65, 0, 0),
                cameraPos = Quaternion.FromEuler(65, 0, 0).Rotate(Vector3.Forward * -60),
                itemArr = TwoLanes,
                obstacleArr = [On(0, TrafficLight, status)],
                walkManArr = [],
                MoveCount = 9,
            }
        );
        var light = Obstacle<Obstacle_SignLight>();
        Assert.Equal(
            [lit],
            light
                .Light.Children.ToArray()
                .Select(child => child.Owner)
                .Where(part => part.Name.StartsWith("Lit") && part.Active)
                .Select(part => part.Name)
        );

        // Figures stand about 0.7 of an em; on the 1920 pixels of the canvas they are to be 30 at least.
        WorldLabel count = status == 1 ? light.green : light.red;
        Camera camera = Camera.Main!;
        // Half an em along the camera's up direction, so the label's height is measured square to
        // the view. Both ends are projected and the difference is scaled to the canvas: an em of
        // 60 canvas pixels gives figures of 42.
        Vector3 up = camera.Transform.Up * (count.FontSize * count.Transform.WorldScale.Y / 2);
        Vector3 at = count.Transform.Position;
        float em = camera.WorldToScreen(at + up).Y - camera.WorldToScreen(at - up).Y;
        Assert.InRange(MathF.Abs(em) / camera.PixelSize.Y * 1920 * 0.7f, 30, 60);
        Assert.Matches("^[0-9]$", count.Text);
    }

    [Fact]
    public void ALooseBallThatStraysIntoARedLightIsStillLaidBack()
    {
        Build([Path(-6, 0, 6, 0), Path(-6, 4, 6, 4)], [On(0, TrafficLight)]);
        Tap(0);
        RunUntil(() => BallAt(Groups[0]).X > -1);
        // Nothing else is on this lane to run into, so the hit is called directly, with the ball
        // just short of the light and still moving towards it.
        Board.OnHit();
        RunSeconds(2);
        Board.Reborn();
        AssertNear(new(-6, 0.5f, 0), BallAt(Groups[0]));
    }

    [Fact]
    public void APedestrianTurnsAtTheEndsAndStopsWhenHitUntilTheLevelGoesOn()
    {
        Build(
            TwoLanes,
            walkers:
            [
                new()
                {
                    pos = new(0, 0, -2),
                    length = 4,
                    speed = 2,
                },
            ]
        );
        var walker = Obstacle<Obstacle_PathMover>();
        // At speed 2 the walk from z = -2 to z = 2 takes 2 seconds and the way back to z = 1
        // another 0.5; the turn at the end accounts for about 0.35.
        RunSeconds(2.85f);
        AssertNear(new(0, 0, 1), walker.target.Position, 0.1f);
        AssertNear(-Vector3.Forward, walker.target.Forward);

        RunUntil(() => walker.status == Obstacle_PathMover.WalkingOut);
        // Timed for a meeting: the pedestrian has gone 0.4 of the 2 units to the lane and covers
        // the rest while the ball rolls up to the crossing.
        RunSeconds(0.2f);
        Roll(0);
        Assert.Equal(("Hit", Obstacle_PathMover.Stopped), (Outcomes[^1], walker.status));
        // Continuing puts the pedestrian back at its starting point and sets it walking out again,
        // rather than resuming where it was hit.
        Board.Reborn();
        Assert.Equal(Obstacle_PathMover.WalkingOut, walker.status);
        AssertNear(new(0, 0, -2), walker.target.Position);
    }

    [Fact]
    public void ThePickupComesAtItsLevelsAndIsCollectedOnceByItsOwnGroup()
    {
        int first = Tables.Get<GameConfig>().partial_ball_begin_level;
        // One level past the first there is no pickup, so the level number has to match and not
        // merely be reached.
        ReachLevel(first + 1);
        Build(TwoLanes);
        Assert.Empty(Board.allObstacles);

        ReachLevel(first);
        Build([.. TwoLanes, Path(-6, 8, 6, 8)]);
        // The test asks which group the pickup is bound to instead of assuming one; (own + 1) % 3
        // is then surely a different group.
        int own = Obstacle<Obstacle_PartialBall>().bindGroup!.Index;
        Roll((own + 1) % 3);
        Assert.Equal(0, Board.PartialBall);
        // There, back and there again: the ball passes the pickup's place more than once, yet the
        // count stops at 1.
        for (int run = 0; run < 3; run++)
            Roll(own);
        Assert.Equal(1, Board.PartialBall);

        Board.Replay();
        Roll(own);
        Assert.Equal(1, Board.PartialBall);
    }

    [Fact]
    public void ThePieceFloatsOnlyWhileTheLevelPlays()
    {
        ReachLevel(Tables.Get<GameConfig>().partial_ball_begin_level);
        Build([.. TwoLanes, Path(-6, 8, 6, 8)]);
        Transform piece = Obstacle<Obstacle_PartialBall>().hover!.Owner.Transform;

        // The steps run in order on one board and each starts from the state the last one left:
        // the resume needs the pause before it, and the hit comes while the level plays.
        foreach (
            (Action turn, bool isFloating) in new (Action, bool)[]
            {
                (() => Board.DoPlaying(true), true),
                (() => Board.PauseWithTimes(), false),
                (() => Board.ResumeWithTimes(), true),
                (Board.OnHit, false),
            }
        )
        {
            turn();
            // One frame lets the new state take hold before the position is noted.
            RunFrames(1);
            Vector3 before = piece.LocalPosition;
            RunSeconds(0.3f);
            Assert.Equal(isFloating, before != piece.LocalPosition);
        }
    }

    [Fact]
    public void ABrokenRecordIsNamedAndBuildsNothing()
    {
        // The error names the config, the level and the broken rule. Build has already removed the
        // previous level by then, so an empty Groups shows that nothing was half built.
        var error = Assert.Throws<InvalidDataException>(() => Build(TwoLanes, [On(0, Column)]));
        Assert.StartsWith("Normal_Level_Config, level 7: every column needs a push button", error.Message);
        Assert.Empty(Groups);
    }

    [Fact]
    public void ALevelIsWrittenBackWithARecordForEachColumnAndItsButton()
    {
        LevelJsonData_Obstacle[] obstacles =
        [
            On(1, PushButton, status: 0),
            On(1, TrafficLight, 1),
            On(0, Column),
            On(1, LevelJsonData_Obstacle.Barrier, 1),
        ];
        Build(
            TwoLanes,
            obstacles,
            [
                new()
                {
                    pos = new(0, 0, -6),
                    length = 4,
                    speed = 2,
                },
            ]
        );

        LevelJsonData written = Board.levelConfig.ToAssetData();

        // Leaves out percent, so only type, group and status are compared, in the order the
        // records were given.
        static object Gist(LevelJsonData_Obstacle record) => (record.type, record.groupId, record.status);
        Assert.Equal(obstacles.Select(Gist), written.obstacleArr.Select(Gist));
        Assert.Equal((14, 9, 4), (written.cameraSize, written.MoveCount, written.walkManArr.Single().length));
        // The path was given at height 0 and is written back at 0.06.
        AssertNear(new(6, 0.06f, 4), written.itemArr[1].pathPoint[^1]);
    }
}
