/*
 * Moves the host's clock across the moments at which time-keeping goes wrong: the end of signed
 * 32-bit seconds, midnight in UTC and in local time, and the end of a league week. Some tests
 * restart the game at a new time, so the records must work out from stored stamps what has come
 * due. Others move the clock in play and then run the game briefly so that its own watch can
 * notice. Where both routes must agree, DayState is read in play and again after a restart, and
 * the two have to be equal.
 */
using System.Globalization;

/// <summary>The records and countdowns that follow the wall clock, at the edges where clocks go wrong.</summary>
public class WallClockTests : GameDataTest
{
    const int Day = TimeTools.SecondInDay;

    // The last second that a signed 32-bit count of seconds since 1970 holds is 03:14:07 UTC on this day.
    const string Before2038 = "2038-01-19T03:10:00Z";

    /// <summary>
    /// The sign-in and the daily tasks both keep their stamps in this one save file, while the
    /// countdowns have a dump file of their own.
    /// </summary>
    const string Shared = "GlobalSetting.es";

    /// <summary>
    /// These are properties rather than fields so that each use looks the record up again, and
    /// nothing read before a restart is held across it.
    /// </summary>
    static SettingNode_DailyTask Daily => Record<SettingNode_DailyTask>();
    static SettingNode_DailySign SignIn => Record<SettingNode_DailySign>();
    static SettingNode_Rank Rank => Record<SettingNode_Rank>();
    static TimerCountdownNode Power => TimerCountdown.I.GetNode("Power");

    /// <summary>What a build that kept seconds in 32 bits wrote for that time.</summary>
    static int As32Bits(string time) => unchecked((int)At(time).ToUnixTimeSeconds());

    [Fact]
    public void ASignInALeagueWeekAndAnEnergyRefillGoOnPastTheEndOf32BitSeconds()
    {
        InstallAt("2038-01-18T09:00:00Z");
        ReachLevel(Rank.RaceConfig.TrophyRaceStart);
        SignIn.Step(7);
        RestartAt(At(Before2038));
        GameHelper.UsePower();
        // The 600 seconds run from 03:10 to 03:20, so the last 32-bit second, 03:14:07, falls
        // inside them. The restart at 03:15 must find 300 left.
        TimerCountdown.I.Begin("Power", 600);

        RestartAt(At("2038-01-19T03:15:00Z"));
        Assert.Equal((true, 0, TimerCountdownStatus.Loop), (SignIn.isSigned, GameDefine.PlayerPower, Power.status));
        Assert.Equal(300, Power.countdown);

        // One second over a day since the first sign-in, so it has lapsed, and the energy
        // countdown ended hours ago with its one refill paid.
        RestartAt(At("2038-01-19T09:00:01Z"));
        Assert.Equal((false, 1, TimerCountdownStatus.Over), (SignIn.isSigned, GameDefine.PlayerPower, Power.status));
        SignIn.Step(7);
        Progression.CountWin();

        // A second short of a day after the second sign-in, which therefore still holds.
        RestartAt(At("2038-01-20T09:00:00Z"));
        Assert.Equal((true, 2), (SignIn.isSigned, SignIn.id));
        // This is a Monday at midnight UTC: the week of the win counted on the 19th has closed.
        RestartAt(At("2038-01-25T00:00:00Z"));
        Assert.False(SignIn.isSigned);
        Assert.Equal((1, true), (Rank.RaceNumber, Rank.IsEnded));
        // The league keeps its stamp in minutes, unlike the other stamps here, which are in
        // seconds.
        Assert.Equal(At("2038-01-25T00:00:00Z").ToUnixTimeSeconds() / 60, Rank.start_timestamp);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void StampsThatA32BitBuildStoredAfter2038ReadAsTheTimesTheyMeant()
    {
        InstallAt("2038-01-21T09:00:00Z");
        ReachLevel(Daily.DailyTaskData.StartLevel);
        Daily.UpdateAllTask(new LevelTally(4));
        // The spread copies the counts, so the later comparison is with the values of this moment
        // and not with an array that the record may change.
        int[] counts = [.. Daily.TaskCounts];
        GameHelper.UsePower();
        TimerCountdown.I.Begin("Power", 600);
        Host.Now = At("2038-01-21T09:05:00Z");
        // 09:05 on this day is 2,147,677,500 seconds, which wraps to -2,147,289,796 in 32 bits.
        // Reading it back means adding 2^32.
        int now = As32Bits("2038-01-21T09:05:00Z");

        RestartWithStored(
            (TimerCountdown.DumpFile, "Power_timestamp", Json(now - 300)),
            (Shared, "SettingNode_DailySign_timestamp", Json(now - 3600)),
            (Shared, "SettingNode_DailyTask_StartTimeStamp", Json(now - now % Day))
        );

        Assert.Equal((300, true), (Power.countdown, SignIn.isSigned));
        Assert.Equal(counts, Daily.TaskCounts);
        Assert.InRange(Daily.LeftTime, 1, 2 * Day);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void CountdownsKeepToTheWallClockWhileCardsStopTheGamesTime()
    {
        GameHelper.UsePower();
        string[] keys = ["Power", "LevelTask", "Collect_0", "IdelBall_0"];
        foreach (string key in keys)
            TimerCountdown.I.Begin(key, 900);
        // Emptied first so that the sum at the end counts just what the countdown delivers.
        Array.Clear(Record<SettingNode_IdleBall>().dataList[0].moneyStatus);

        // As a rewarded card does, ten times over.
        for (int card = 0; card < 10; card++)
        {
            // Each round has 2.5 seconds with the game's time stopped and 0.5 with it running.
            // After ten rounds, a countdown that followed the game's time would be 25 seconds
            // behind the wall clock.
            Clock.Scale = 0;
            RunSeconds(2.5f);
            Clock.Scale = 1;
            RunSeconds(0.5f);
        }

        int left = (int)(At("2027-03-15T09:15:00Z") - Host.Now).TotalSeconds;
        // The cast to int drops a fraction of a second, so a countdown that rounds up may show one
        // more.
        Assert.All(keys, key => Assert.InRange(TimerCountdown.I.GetNode(key).countdown, left, left + 1));
        // The clock jumps to the end of the 900 seconds; the second that follows gives the game
        // frames in which to see it and pay each reward once.
        Host.Now = At("2027-03-15T09:15:00Z");
        RunSeconds(1);
        Assert.Equal(1, GameDefine.PlayerPower);
        Assert.Equal(1, Record<SettingNode_IdleBall>().dataList[0].moneyStatus.Sum());
    }

    [Theory]
    [InlineData("2027-03-15T23:59:00Z", 0, true)]
    [InlineData("2027-03-15T23:59:00Z", 5, true)]
    [InlineData("2027-03-16T04:59:00Z", -5, false)]
    public void AMidnightInPlayTurnsTheTasksAndTheCalendarOnceAsARestartWould(string time, int zoneHours, bool isUtc)
    {
        // The first two rows start a minute before midnight UTC, the second of them at 04:59 local
        // time. The third is 23:59 local time, five hours behind UTC, so it crosses a local
        // midnight alone.
        InstallAt(time, zoneHours);
        ReachLevel(Daily.DailyTaskData.StartLevel);
        Daily.UpdateAllTask(new LevelTally(40));
        Record<SettingNode_Calendar>().SetStatus(TimeTools.Month - 1, TimeTools.Day - 1, DayStatus.Failed);
        // Restarting here makes the first snapshot one of loaded state, like the snapshot that
        // ends the test.
        Restart();
        List<bool> taskDots = [];
        RedPointManager.SubscribeMessage(RP_SendId.DailyTask, taskDots.Add);
        string before = DayState();

        RunSeconds(61);
        // By now the midnight has been handled; these further seconds would show a second turn if
        // the new day were handled twice.
        RunSeconds(5);
        string inPlay = DayState();
        Restart();

        Assert.Equal(inPlay, DayState());
        Assert.NotEqual(before, inPlay);
        // A UTC midnight sends the task dot one message, that it is off. A local midnight sends it
        // none, because the tasks do not turn then.
        Assert.Equal(isUtc ? [false] : [], taskDots);
    }

    [Fact]
    public void TheCalendarScreenOpenedJustAfterMidnightLeavesTheTurnToBeHandled()
    {
        InstallAt("2027-03-15T23:59:00Z");
        var calendar = Record<SettingNode_Calendar>();
        calendar.SetStatus(2, 14, DayStatus.Won);
        // The result stays null when no rule is found, and xUnit's True and False both fail on
        // null, so a missing node cannot pass for a dot that is off.
        bool? Dot() => RedPointManager.GetNode<RedPointLogicNode>(RP_SendId.Calendar)?.IsShow;
        Assert.False(Dot());

        // The screen brings the statuses to today when it opens, before the once-a-second watch has looked.
        Host.Now = At("2027-03-16T00:00:00.2Z");
        // The statuses are now today's already, so a watch that judged the day by them would see
        // no change and leave the dot off.
        calendar.UpdateToToday();
        RunSeconds(1.5f);

        Assert.True(Dot());
        // Months and days count from zero: _TaskStatus_2 is March and index 15 is the 16th.
        // Reading the save file shows that the new status was stored and not just held in memory.
        Assert.Equal(DayStatus.Today, SaveFile.Open(calendar.DumpSetting.Name).Get("_TaskStatus_2", new int[31])[15]);
    }

    [Fact]
    public void ASignInAndALeagueWeekComeDueInPlayAsARestartWouldHaveThem()
    {
        InstallAt("2027-03-21T23:00:00Z");
        // The higher of the two starting levels opens both features.
        ReachLevel(Math.Max(SignIn.Level, Rank.RaceConfig.TrophyRaceStart));
        SignIn.Step(7);
        Progression.CountWin();
        Restart();
        Assert.False(SignIn.CheckShow());

        // A single step of a day and a second passes the sign-in's day and also goes from Sunday
        // into Monday, which ends the league week.
        Host.Now = At("2027-03-22T23:00:01Z");
        RunSeconds(1.5f);
        string inPlay = DayState();
        Restart();

        Assert.Equal(inPlay, DayState());
        Assert.Equal((false, 1, true), (SignIn.isSigned, Rank.RaceNumber, Rank.IsEnded));
        Assert.True(SignIn.CheckShow());
    }

    /// <summary>What a player sees of the day's things: the tasks, the calendar, the sign-in, the league and the dots.</summary>
    static string DayState()
    {
        var calendar = Record<SettingNode_Calendar>();
        // A dot without a rule joins as an empty entry, so each remaining entry keeps its place in
        // the order of the enum.
        string dots = string.Join(
            ",",
            Enum.GetValues<RP_SendId>().Select(RedPointManager.GetNode<RedPointLogicNode>).Select(rule => rule?.IsShow)
        );
        // LeftTime depends on the clock, so two snapshots can be compared only when they are taken
        // at about the same moment, as on either side of a Restart.
        return string.Join(
            " | ",
            Daily.StartTimeStamp,
            string.Join(",", Daily.TaskCounts),
            Daily.LeftTime,
            string.Join(",", calendar.TaskStatus.SelectMany(days => days)),
            calendar.isCurrentPlayed(),
            SignIn.isSigned,
            SignIn.PopTimes,
            Rank.start_timestamp,
            Rank.RaceNumber,
            Rank.IsEnded,
            dots
        );
    }

    /// <summary>
    /// Wrapped stamps are negative, and some cultures write another minus sign; the invariant
    /// culture keeps the text valid JSON.
    /// </summary>
    static string Json(int value) => value.ToString(CultureInfo.InvariantCulture);
}
