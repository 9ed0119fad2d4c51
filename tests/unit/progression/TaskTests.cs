/// <summary>
/// Tests the daily sign-in, the daily tasks and the chain of level tasks. A LevelTally stands for
/// the results of one won level; passing it to UpdateAllTask or UpdateCount moves the counters.
/// SetDailyKinds or a replaced Task_Config fixes which kinds are asked for, so that the numbers do
/// not depend on the tables. The clock is then moved to see what starts over, waits or stays.
/// </summary>
public class TaskTests : GameDataTest
{
    const int Day = TimeTools.SecondInDay;

    static SettingNode_DailyTask Daily => Record<SettingNode_DailyTask>();
    static SettingNode_DailySign SignIn => Record<SettingNode_DailySign>();

    static void SetDailyKinds(params LevelTask[] kinds)
    {
        // Zip stops at the shorter list, so rows beyond the given kinds keep their own.
        foreach (var (row, kind) in Daily.DailyTaskData.DT_Task.Zip(kinds))
            row.task_type = kind.ToString();
    }

    /// <summary>
    /// Exactly one day is not yet enough, one second more is. A clock set back three days must not
    /// open the sign-in again.
    /// </summary>
    [Theory]
    [InlineData(Day, true)]
    [InlineData(Day + 1, false)]
    [InlineData(-3 * Day, true)]
    public void SignInComesBackAfterMoreThanADayOnReturnAsAtAStart(int later, bool isSigned)
    {
        SignIn.Step(7);
        Away(later);
        Assert.Equal(isSigned, SignIn.isSigned);

        KillAndRestart();
        Assert.Equal((1, isSigned), (SignIn.id, SignIn.isSigned));
    }

    [Fact]
    public void SignInPopsUpOnceARunFromItsLevelUntilTheLastReward()
    {
        Assert.False(SignIn.CheckShow());
        ReachLevel(SignIn.Level);
        Assert.Equal((true, false), (SignIn.CheckShow(), SignIn.CheckShow()));

        SignIn.Step(1);
        Restart(2 * Day);
        // Two days would be enough for another sign-in, but after the last reward the window stays
        // away.
        Assert.False(SignIn.CheckShow());
    }

    [Theory]
    [InlineData("2027-03-15T23:59:00Z", 14)]
    [InlineData("2027-12-31T23:59:00Z", -11)]
    [InlineData("2028-02-28T23:59:00Z", 0)]
    public void DailyTasksStartOverAtUtcMidnightOnly(string start, int zoneHours)
    {
        InstallAt(start, zoneHours);
        ReachLevel(Daily.DailyTaskData.StartLevel);
        Daily.UpdateAllTask(new LevelTally(4));
        Daily.SetGiftStatus(1, 1);

        // A day back and then a day and 59 seconds forward end at 23:59:59 UTC. The counts must
        // survive both moves, with one second left. The zones put local midnight elsewhere, so a
        // reset by local time would show.
        Away(-Day);
        Restart(Day + 59);
        Assert.Equal((1, 1, 1), (Daily.GetTaskCount(0), Daily.GetGiftStatus(1), Daily.LeftTime));

        Away(1);
        Assert.Equal((0, 0, Day), (Daily.GetTaskCount(0), Daily.GetGiftStatus(1), Daily.LeftTime));
    }

    [Fact]
    public void DailyTasksCountWinsOnceUnlockedAndPropsAlways()
    {
        SetDailyKinds(
            LevelTask.ParkBall,
            LevelTask.CompleteBossLevels,
            LevelTask.UseUav,
            LevelTask.EarnCoins,
            LevelTask.MoveBack
        );
        var won = new LevelTally(GroupCount: 7, MoveBack: 2);
        Daily.UpdateAllTask(won);
        Daily.UpdateSingleTask(LevelTask.UseUav, 1);
        // Below the start level the win is ignored, but the used prop still counts.
        Assert.Equal([0, 0, 1, 0, 0], Daily.TaskCounts);

        ReachLevel(Daily.DailyTaskData.StartLevel);
        Daily.UpdateAllTask(won);
        LevelSetting.Type = LevelType.Boss;
        Daily.UpdateAllTask(won);
        // Two wins give 2 * 7 = 14 balls and 2 * 2 = 4 moves back, while only the second was a
        // boss level.
        Assert.Equal([14, 1, 1, 0, 4], Daily.TaskCounts);

        // Stars come only from tasks that are both done and claimed.
        Daily.GetTask(0).task_count = 14;
        Daily.SetTaskStatus(0, 1);
        Daily.SetTaskStatus(3, 1);
        Assert.Equal(Daily.GetTask(0).star_count, Daily.StarCount);
    }

    [Fact]
    public void LevelTasksPayWaitAndWrapAround()
    {
        Tables.Get<Level>().Task_Config =
        [
            new() { task_type = "EarnCoins", reward = 30 },
            new() { task_type = "PushButton", open_delay = 300 },
        ];
        var chain = Record<SettingNode_LevelTask>();
        // Reads the record again so that it takes up the two rows just put in the table.
        chain.Read();
        var won = new LevelTally(GroupCount: 4, PushButton: 2);

        Assert.Equal(4 * Tables.Get<GameConfig>().reward, chain.UpdateCount(won));
        chain.Step();
        // The first task has paid its 30 coins. The second stays closed for 300 seconds, and a win
        // in that time must count nothing.
        Assert.Equal((30, 300, 0, 0), (GameDefine.money, chain.leftSnd, chain.UpdateCount(won), chain.count));
        Away(300);
        Assert.Equal(2, chain.UpdateCount(won));
        chain.Step();
        // The id goes on to 2, past the two rows, and the kind comes from the first row again: 2 %
        // 2 = 0.
        Assert.Equal((2, LevelTask.EarnCoins, false), (chain.taskId, chain.type, chain.isWait));
    }
}
