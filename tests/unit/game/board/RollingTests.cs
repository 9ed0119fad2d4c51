/*
 * Checks how groups roll, rest, collide and count moves on a real board. Tap starts a run and Roll
 * also waits for its end, so tests use Tap where something must happen in mid-roll. Distances are
 * judged by the ball's diameter of 1: centres 1 apart are just touching. Later tests cover the
 * continue and replay after a hit, nested pauses, ball sets and the check for overlapping groups.
 */
using static MoveGroup;

public class RollingTests : BoardTest
{
    [Fact]
    public void ALongGroupRollsHomeAndBackAndAlwaysRestsOneDiameterApart()
    {
        Build([Path(-6, 0, 6, 0, "Long"), Path(0, 5, 6, 5)]);
        MoveGroup group = Groups[0];
        // The first ball leads: it rests at -5 with the second behind it on the path's start at
        // -6. At the far end they rest at 6 and 5.
        AssertNear(new(-5, 0.5f, 0), BallAt(group), 0.02f);

        Tap(0);
        RunSeconds(0.5f);
        // Nothing may come between the two readings but the frames themselves, as any allocation
        // on this thread would count. Half a second of rolling has to allocate nothing.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(0.5f);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(BallAt(group).X, 1, 1.3f);
        // A tap on a rolling group is ignored and costs no move, so the count stays at 8.
        Tap(0);
        Assert.Equal(8, Board.MoveCount);

        RunUntil(() => group.isArrive);
        RunFrames(2);
        AssertNear(new(6, 0.5f, 0), BallAt(group));
        AssertNear(new(5, 0.5f, 0), BallAt(group, 1));

        // This tap starts the way back; the one inside Roll finds the group rolling and only the
        // wait matters. That is why just one more move is gone.
        Tap(0);
        Roll(0);
        RunFrames(2);
        AssertNear(new(-5, 0.5f, 0), BallAt(group));
        AssertNear(new(-6, 0.5f, 0), BallAt(group, 1));
        Assert.Equal((7, 1, false), (Board.MoveCount, Board.MoveBack, group.isPathEnd));
        Assert.Equal(["GameStart"], Outcomes);
    }

    [Theory]
    [InlineData(2, false, "GameWin")]
    [InlineData(1, false, "MoveOut")]
    [InlineData(2, true, "MoveOut")]
    public void TheLastMoveMayWinButATapWithNoneLeftLoses(int moves, bool tapsAgain, string outcome)
    {
        // With 2 moves the second group is still rolling when none are left, and its arrival wins
        // unless another tap comes first. With 1 move the second group can never set off, so the
        // level is lost without a further tap.
        Build([Path(-6, 0, 6, 0), Path(-6, 3, 6, 3)], moves: moves);
        Roll(0);
        if (moves > 1)
            Tap(1);
        if (tapsAgain)
            Tap(0);
        RunSeconds(3);
        Assert.Equal(["GameStart", outcome], Outcomes);
    }

    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(1.15f, false)]
    public void ARestingBallBlocksOnlyWhenItPlainlyLiesOnThePath(float gap, bool hits)
    {
        // Balls touch at a distance of 1. A gap of 0.7 overlaps the lane by 0.3, while 1.15 leaves
        // 0.15 free.
        Build([Path(-6, 0, 6, 0), Path(0, gap, 0, 8)]);
        Roll(0);
        Assert.Equal(hits, Outcomes.Contains("Hit"));
    }

    [Theory]
    [InlineData(-6, 0, 6, 0, 0, 0)]
    [InlineData(-6, 0, 6, 0, 0, 0.55f)]
    [InlineData(-5, -4.7f, 5, 5.3f, 0.3f, 0.1f)]
    [InlineData(6, 0.3f, -6, 0.3f, -0.05f, -0.4f)]
    public void ARollingBallStopsWhereItMeetsTheBallItHitsAndSinksNoFurther(
        float x,
        float z,
        float toX,
        float toZ,
        float restX,
        float restZ
    )
    {
        Build([Path(x, z, toX, toZ), Path(restX, restZ, restX, restZ + 8)]);
        Tap(0);
        RunUntil(() => Outcomes.Contains("Hit"));
        float closest = Vector3.Distance(BallAt(Groups[0]), BallAt(Groups[1]));
        // The contact is at one diameter wherever the resting ball lies. If it is 0.55 to the
        // side, the rolling ball stops about 0.835 before it, since 0.835² + 0.55² is about 1.
        Assert.InRange(closest, 0.995f, 1.005f);
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            closest = MathF.Min(closest, Vector3.Distance(BallAt(Groups[0]), BallAt(Groups[1])));
        }
        Assert.InRange(closest, 0.98f, 1.005f);
    }

    /// <summary>Two groups roll across one another, and the second clips the back of the first as it goes by.</summary>
    [Theory]
    [InlineData(-1.0f)]
    [InlineData(-1.2f)]
    public void ABallCaughtFromBehindStaysWhereItWasAndTheOneThatRanIntoItGoesBack(float crossing)
    {
        // Both set off almost together, but the first has 5 or 4.8 units to the crossing and the
        // second 6. The first has just passed when the second arrives and touches it from behind.
        Build([Path(-6, 0, 6, 0), Path(crossing, 6, crossing, -6)]);
        Tap(0);
        Tap(1);
        RunUntil(() => Outcomes.Contains("Hit"));
        float closest = Vector3.Distance(BallAt(Groups[0]), BallAt(Groups[1]));
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            closest = MathF.Min(closest, Vector3.Distance(BallAt(Groups[0]), BallAt(Groups[1])));
        }
        Assert.InRange(closest, 0.98f, 1.005f);
    }

    [Fact]
    public void AHitScattersTheBallsAndAContinueLaysThemWhereTheyLastRested()
    {
        Build([Path(-6, 0, 6, 0), Path(0, 6, 0, 0), Path(-6, -5, 6, -5)]);
        // Brings group 1 to rest at (0, 0), right on group 0's lane, so the later roll must hit
        // it. Group 2 is in mid-roll at that time.
        Roll(1);
        Tap(2);
        Roll(0);
        Assert.Equal(["GameStart", "Hit"], Outcomes);
        Assert.All(Groups, group => Assert.Equal(MoveStatus.Free, group.status));
        RunSeconds(2);
        Assert.InRange(BallAt(Groups[1]).X, 0.3f, 5);
        Assert.InRange(BallAt(Groups[1]).Y, 0.45f, 0.55f);

        Board.Reborn();
        RunFrames(5);
        // Three taps took 9 moves down to 6, and the continue adds 3.
        Assert.Equal(6 + 3, Board.MoveCount);
        Assert.Equal([false, true, false], Groups.Select(group => group.isArrive));
        AssertNear(new(0, 0.5f, 0), BallAt(Groups[1]));
        AssertNear(new(-6, 0.5f, 0), BallAt(Groups[0]));

        // Unlike the continue, a replay also takes group 1 back to its start at z = 6, which
        // clears the lane for group 0.
        Board.Replay();
        Roll(0);
        Assert.True(Groups[0].isArrive && !Groups[1].isArrive);
        Assert.Equal(["GameStart", "Hit"], Outcomes);
    }

    [Fact]
    public void CountedPausesNestAndOneResumeTooManyIsForgotten()
    {
        Build([Path(-6, 0, 6, 0)]);
        Tap(0);
        // This resume has no pause to undo. If it were kept as credit, the two pauses and one
        // resume below would leave the level running, and the group would be home within the three
        // seconds.
        Board.ResumeWithTimes();
        Board.PauseWithTimes();
        Board.PauseWithTimes();
        Board.ResumeWithTimes();
        RunSeconds(3);
        Assert.Equal(MoveStatus.Move, Groups[0].status);

        Board.ResumeWithTimes();
        RunUntil(() => Groups[0].isArrive);
    }

    [Fact]
    public void AGoldenGroupKeepsItsBallWhenTheOthersChangeSet()
    {
        Build([Path(-6, 0, 6, 0, "Golden"), Path(-6, 3, 6, 3)]);
        TarnNotifyMsgHelper.Send_GameCmd_Int("BallChange", 1);
        Assert.Equal(
            ["SkinBall/GoldenBall", "SkinBall/Dots_Blue"],
            Groups.Select(group => group.controllers[0].Ball?.path)
        );
    }

    [Fact]
    public void AResetCheckSendsOnlyTheRestingGroupsThatOverlapOneToTheirOtherEnd()
    {
        // Groups 0 and 1 lie 0.4 apart and overlap; group 2 is well clear. Checking group 0 moves
        // group 1 to its other end without a roll and leaves group 0 where it is.
        Build([Path(-6, 0, 6, 0), Path(-6, 0.4f, 6, 0.4f), Path(-6, 5, 6, 5)]);

        Board.ResetCheck(0);
        RunFrames();

        Assert.Equal([false, true, false], Groups.Select(group => group.isArrive));
        Assert.InRange(BallAt(Groups[1]).X, 5.9f, 6.1f);
        Assert.Equal((MoveStatus.Idle, MoveStatus.Idle), (Groups[0].status, Groups[1].status));
    }
}
