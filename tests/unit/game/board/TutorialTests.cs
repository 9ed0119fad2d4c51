/// <summary>
/// Replaces the guide steps of level 0 and checks when they restrict tapping. ReachLevel and the
/// steps must come before Build.
/// </summary>
public class TutorialTests : BoardTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(-1, 0)]
    public void OnlyStepsThatFitTheLevelLockItsGroups(int steps, int pointedAt)
    {
        ReachLevel(0);
        // No steps, a step for group 5 when there are only two groups, and no list: each leaves
        // the groups free.
        Tables.Get<Guide>().Level0 =
            steps < 0 ? null! : [.. Enumerable.Repeat(new _GuideData { GroupId = pointedAt }, steps)];
        Build([Path(-3, -4, -3, 4), Path(3, -4, 3, 4)]);

        Assert.False(Board.isGuide);
        Roll(1);
        Assert.True(Groups[1].isArrive);
    }

    [Fact]
    public void TheHandLetsOnlyItsGroupBeTapped()
    {
        ReachLevel(0);
        Tables.Get<Guide>().Level0 = [new _GuideData { GroupId = 0 }, new _GuideData { GroupId = 1 }];
        Build([Path(-3, -4, -3, 4), Path(3, -4, 3, 4)]);

        // The first step points at group 0, so this tap does nothing.
        Tap(1);
        Assert.Equal(MoveGroup.MoveStatus.Idle, Groups[1].status);
        Roll(0);
        Roll(1);
        Assert.True(Board.isGuide);
        Assert.Equal(["GameStart", "GameWin"], Outcomes);
    }
}
