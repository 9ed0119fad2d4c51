/*
 * Uses the phase and drone props on groups and checks what they let through, what they cost and
 * when they wear off. Use sends the "UsingProp" command and then taps the group that is to get the
 * prop. Neither prop acts at once, so the tests wait for isArrive or let time pass. Several then
 * replay, continue or rebuild the level to see what is left of the prop.
 */
using static MoveGroup;

public class PropTests : BoardTest
{
    /// <summary>
    /// The long group's lane runs straight over the resting ball of the second group at x = 0, so
    /// without a prop its run ends in a hit.
    /// </summary>
    private static LevelJsonData_Item[] Blocked => [Path(-6, 0, 6, 0, "Long"), Path(0, 0, 0, 8)];

    [Fact]
    public void APhasedGroupRollsThroughEverythingForOneRun()
    {
        Build(Blocked, [On(0, LevelJsonData_Obstacle.Barrier, percent: 0.8f)]);
        Use(PropItemID.Prop_Phase, 0);
        // The group is still Idle right after the tap, so Roll would return too early; the wait
        // has to be for the arrival.
        Assert.Equal(MoveStatus.Idle, Groups[0].status);
        RunUntil(() => Groups[0].isArrive);
        Assert.Equal((8, 1), (Board.MoveCount, Outcomes.Count));

        Roll(0);
        Assert.Equal("Hit", Outcomes[^1]);
    }

    [Fact]
    public void APhaseOnAGroupHeldAtARedLightSetsItOffOnGreen()
    {
        Build([Path(-6, 0, 6, 0)], [On(0, LevelJsonData_Obstacle.TrafficLight)]);
        Roll(0);
        Use(PropItemID.Prop_Phase, 0);
        RunUntil(() => Groups[0].isArrive);
    }

    [Fact]
    public void DronesTakeGroupsForNoMoveUntilAReplayEvenWhenAllAreInFlight()
    {
        Build([.. Blocked, Path(-6, -4, 6, -4)]);
        Use(PropItemID.Prop_UAV, 1);
        // The second drone is sent while the first is still busy with its group.
        Use(PropItemID.Prop_UAV, 2);
        RunUntil(() => Groups[1].isArrive && Groups[2].isArrive);
        Assert.Equal(9, Board.MoveCount);

        Board.Reborn();
        // A change of ball set must not bring back the balls of a group that has been taken away.
        TarnNotifyMsgHelper.Send_GameCmd_Int("BallChange", 1);
        Assert.False(Groups[1].controllers[0].Ball!.IsRunning);
        Roll(0);
        Assert.Equal(["GameStart", "GameWin"], Outcomes);

        Board.Replay();
        Assert.True(Groups[1].controllers[0].Ball!.IsRunning);
        Roll(0);
        Assert.Equal("Hit", Outcomes[^1]);
    }

    [Fact]
    public void ADroneThatLeavesWhileTheLevelIsLostWinsItAfterTheContinue()
    {
        Build([Path(-6, 0, 6, 0)]);
        Use(PropItemID.Prop_UAV, 0);
        TarnNotifyMsgHelper.Send_GameCmd("GameCountdownOver");
        RunSeconds(10);
        // The only group has been taken, which would win the level, but no win is reported until
        // the loss is continued.
        Assert.Equal(["GameStart", "TimeOut"], Outcomes);

        Board.Reborn();
        RunFrames(2);
        Assert.Equal(["GameStart", "TimeOut", "GameWin"], Outcomes);
    }

    [Theory]
    [InlineData(PropItemID.Prop_Phase, 0.2f, true)]
    [InlineData(PropItemID.Prop_Phase, 0.2f, false)]
    [InlineData(PropItemID.Prop_UAV, 0.5f, true)]
    [InlineData(PropItemID.Prop_UAV, 3.8f, false)]
    public void APropUnderWayNeverTouchesTheNextTryOrLevel(PropItemID prop, float seconds, bool replays)
    {
        Build(Blocked);
        Use(prop, 0);
        RunSeconds(seconds);
        if (replays)
            Board.Replay();
        else
            Build(Blocked);

        // Long enough for anything left of the prop to act on the new try. Group 0 must then look
        // untouched, with all 9 moves and the drone back in stock.
        RunSeconds(10);
        MoveGroup group = Groups[0];
        Assert.Equal((MoveStatus.Idle, false, 9), (group.status, group.isPathEnd, Board.MoveCount));
        Assert.Equal(
            (GameDefine.PeekLayer, 0),
            (group.ColliderLayer, group.PathBlock.GetVector(MaterialValues.DataName).Y)
        );
        Assert.All(group.controllers, ball => Assert.True(ball.Ball!.IsRunning));
        Assert.Equal(1, Board.propManager.propUAVList.Left());
    }

    private void Use(PropItemID prop, int group)
    {
        TarnNotifyMsgHelper.Send_GameCmd_Int("UsingProp", (int)prop);
        Tap(group);
    }
}
