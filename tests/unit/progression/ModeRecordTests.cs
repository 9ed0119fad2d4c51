/// <summary>
/// Tests the saved progress of three modes: the calendar of daily levels, the challenges and the
/// country tours. The tests set statuses through each record, restart to prove that they were
/// stored, and read them back with the lookups that the game offers. Months, days and challenge
/// numbers count from zero. Statuses only move in permitted ways, so several tests set a worse
/// status after a better one, or ask for more than may open.
/// </summary>
public class ModeRecordTests : GameDataTest
{
    static SettingNode_Calendar Calendar => Record<SettingNode_Calendar>();
    static SettingNode_Challenge Challenges => Record<SettingNode_Challenge>();
    static SettingNode_CountryLevel Countries => Record<SettingNode_CountryLevel>();

    /// <summary>
    /// Each start lies one or two hours before local midnight. At -11, 09:00 UTC on 29 February is
    /// 22:00 on the 28th, so two hours later the leap day, index 28, begins. In the last case the
    /// local year changes, and the old December 31 then reads as a future day of the new calendar.
    /// </summary>
    [Theory]
    [InlineData("2027-03-31T09:00:00Z", 14, 2, 30, 3, 0, DayStatus.Won)]
    [InlineData("2028-02-29T09:00:00Z", -11, 1, 27, 1, 28, DayStatus.Won)]
    [InlineData("2027-02-28T23:00:00Z", 0, 1, 27, 2, 0, DayStatus.Won)]
    [InlineData("2028-01-01T09:00:00Z", -11, 11, 30, 0, 0, DayStatus.Future)]
    public void TheCalendarTurnsAtLocalMidnight(
        string start,
        int zoneHours,
        int month,
        int day,
        int nextMonth,
        int nextDay,
        int statusAfter
    )
    {
        InstallAt(start, zoneHours);
        Assert.Equal([DayStatus.Missed, DayStatus.Today], Calendar.TaskStatus[month].AsSpan(day - 1, 2).ToArray());
        Calendar.SetStatus(FrameworkTools.MergeInt(month, day), DayStatus.Won);
        Restart();
        Assert.True(Calendar.isCurrentPlayed());

        Restart(2 * 3600);

        Assert.Equal(statusAfter, Calendar.TaskStatus[month][day]);
        Assert.Equal(DayStatus.Today, Calendar.TaskStatus[nextMonth][nextDay]);
        Assert.False(Calendar.isCurrentPlayed());
    }

    [Fact]
    public void AWinOutlastsAReplayGivenUpAndARankStopsAtFirst()
    {
        InstallAt("2028-02-10T12:00:00Z");
        Calendar.SetStatus(1, 3, DayStatus.Won);
        Calendar.SetStatus(1, 3, DayStatus.Failed);
        Challenges.SetStatus(2, ChallengeStatus.Won);
        Challenges.SetStatus(2, ChallengeStatus.Failed);
        // Sixty improvements are enough to reach rank 1, where further ones must have no effect.
        for (int win = 0; win < 60; win++)
            Calendar.UpdateRank(1);
        Restart();

        // One day won out of the 29 of February 2028; the later Failed must not have replaced the
        // win.
        Assert.Equal((1f / 29, 1), (Calendar.GetCompletePercent(1), Calendar.GetRank(1)));
        Assert.Equal(ChallengeStatus.Won, Challenges.TaskStatus[2]);
    }

    /// <summary>
    /// Pedestrians outrank a barrier, and a barrier outranks a traffic light even when it comes
    /// later in the array.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { LevelJsonData_Obstacle.Barrier }, 0)]
    [InlineData(0, new[] { LevelJsonData_Obstacle.TrafficLight, LevelJsonData_Obstacle.Barrier }, 3)]
    [InlineData(0, new[] { LevelJsonData_Obstacle.TrafficLight }, 4)]
    [InlineData(0, new[] { LevelJsonData_Obstacle.Column }, 2)]
    public void ADaysIconShowsWhatStandsOutInItsLevel(int pedestrians, int[] obstacles, int icon)
    {
        var level = new LevelJsonData
        {
            walkManArr = new LevelJsonData_WalkMan[pedestrians],
            obstacleArr = [.. obstacles.Select(type => new LevelJsonData_Obstacle { type = type })],
        };

        Assert.Equal(icon, SettingNode_Calendar.CalcLevelType(level));
    }

    [Fact]
    public void ExtremeChallengesOpenAfterTheFirstNormalOnesAreWon()
    {
        Tables.Get<Level>().extreme_unlock_count = 2;
        Challenges.SetStatus(0, ChallengeStatus.Won);
        Challenges.SetStatus(1, ChallengeStatus.Failed);
        // The item opens the next locked challenge and leaves the Won and Failed ones before it as
        // they are.
        Record<SettingNode_Shop>().ApplyItemFromType((int)PropItemID.Unlock_Chanlange, 1);
        Assert.Equal(
            [ChallengeStatus.Won, ChallengeStatus.Failed, ChallengeStatus.Unlocked],
            Challenges.TaskStatus[..3]
        );
        // Only one of the two required challenges is won, as a failed one does not count.
        Assert.False(Challenges.IsExtremeUnlock());

        Challenges.SetStatus(1, ChallengeStatus.Won);

        Assert.True(Challenges.IsExtremeUnlock());
        Assert.Equal("Extreme", Challenges.GetConfig(out _, out int status, 0, isNormal: false).category);
        // The extreme group is now open, yet its first challenge still has a lock of its own.
        Assert.Equal(ChallengeStatus.Locked, status);
    }

    [Fact]
    public void FinishingACountryReadiesItsPrizeAndOpensTheNext()
    {
        var first = Countries.GetConfig(0)!;
        // The level is high enough for the third country, but Check may open only the first until
        // that one is finished.
        ReachLevel(Countries.GetConfig(2)!.unlock_level);
        Countries.Check();
        Assert.Single(Countries.LevelData, data => data.IsUnlock);
        Countries.GetData()!.isPay = true;
        Countries.LevelPass();
        Assert.Equal($"{first.order[1]}_{first.flag}", Countries.GetUnionKey());

        // Starts at 1 because one level was passed above.
        for (int level = 1; level < first.order.Length; level++)
            Countries.LevelPass();
        KillAndRestart();
        Countries.Check();

        Assert.True(Countries.GetData(0) is { isEnd: true, isPay: false, isReadyToMoney: true });
        Assert.Equal((1f, 1), (Countries.GetProgress(0), Countries.GetUnlockIdMin()));
        // With no country chosen, the lookups must give empty answers rather than fail.
        Countries.CountryId = -1;
        Assert.Equal((null, 0f, -1), (Countries.GetUnionKey(), Countries.GetProgress(), Countries.GetCurrentSkinId()));
    }
}
