/// <summary>
/// Tests the level race and the weekly trophy league, two contests in which bots score by the time
/// that has passed. Each test shapes the records behind Race and Rank, moves the clock with Away,
/// Restart or InstallAt, and compares the standings. The race is timed in seconds, while the
/// league's start and bot scores are in minutes. LeadTheLeague has to run before a week ends,
/// because the result is settled from the trophies held then.
/// </summary>
public class CompetitionTests : GameDataTest
{
    const int Day = TimeTools.SecondInDay;

    static SettingNode_Rank Rank => Record<SettingNode_Rank>();
    static SettingNode_LeveRace Race => Record<SettingNode_LeveRace>();
    /// <summary>
    /// The record holds minutes since the Unix epoch, hence the factor of 60.
    /// </summary>
    static DateTimeOffset WeekStart => DateTimeOffset.FromUnixTimeSeconds(Rank.start_timestamp * 60L);

    static void LeadTheLeague()
    {
        ReachLevel(Rank.RaceConfig.TrophyRaceStart);
        Rank.PlayerTrophy = 1_000_000;
        Rank.Save();
    }

    /// <summary>
    /// The four segments end at 300, 900, 1800 and 3000 seconds, so 1799 gives two levels and 1800
    /// three. Then the first segment comes round again: 3000 + 300 = 3300 is level five. The fifth
    /// entry, 1, is not walked. At the duration of 4000 level six (3900) is done but seven (4800)
    /// is not, so 99999 gives six.
    /// </summary>
    [Theory]
    [InlineData(-500, 0)]
    [InlineData(1799, 2)]
    [InlineData(1800, 3)]
    [InlineData(3300, 5)]
    [InlineData(99999, 6)]
    public void ARaceBotWalksItsFirstFourSegmentsUntilTheRaceEnds(int elapsed, int levels)
    {
        Race.LevelRaceData.LR_Segment[0] = [300, 600, 900, 1200, 1];
        Race.LevelRaceData.RaceDuration = 4000;
        Race.StartRace();

        Assert.Equal(levels, Race._CalcLevel(0, Race.StartTimeStamp + elapsed));
    }

    [Fact]
    public void ARaceGoesOnWhileTheGameIsClosed()
    {
        Progression.CountWin();
        Race.StartRace();
        // The four bots come from one block of four neighbouring rows, so their row numbers
        // divided by 4 agree.
        Assert.Single(Race.BotIds[..4].Select(row => row / 4).Distinct());
        Race.CalcLevels();
        Assert.Equal((4, false), (Race.PlayerRank, Race.IsRaceEnd));

        for (int win = 0; win <= Race.LevelRaceData.LevelGoal; win++)
            Progression.CountWin();
        Restart(Race.LevelRaceData.RaceDuration);
        Race.CalcLevels();

        Assert.Equal((0, true), (Race.PlayerRank, Race.IsRaceEnd));
        Assert.All(Race.LevelCounts[..4], count => Assert.InRange(count, 1, Race.LevelRaceData.LevelGoal));
    }

    [Fact]
    public void APlayerWhoWasCaughtUpWithKeepsThePrizeOverARestartAndGetsItOnce()
    {
        Race.StartRace();
        long end = Race.StartTimeStamp + Race.LevelRaceData.RaceDuration;
        // The player at once wins as many levels as the third-best bot will have at the end. A bot
        // that only draws level later must not pass the player, so rank 2 and its prize are
        // expected.
        int[] finalCounts = [.. Race.BotIds[..4].Select(row => Race._CalcLevel(row, end)).OrderDescending()];
        for (int win = 0; win < finalCounts[2]; win++)
            Progression.CountWin();
        Assert.Null(Race.PayReward());

        Restart(Race.LevelRaceData.RaceDuration);
        Assert.Same(Race.LevelRaceData.LR_Reward[2], Race.PayReward());
        Assert.Null(Race.PayReward());
        Restart(1);
        Assert.Null(Race.PayReward());
        Assert.Equal(UILevelRace_End.CountOf(Race.LevelRaceData.LR_Reward[2], PropItemID.Money), GameDefine.money);
    }

    /// <summary>
    /// With a base of 10 and a top multiple of 3, a normal win gives 30 trophies, while a boss win
    /// gives the bare 10.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, 1, 30)]
    [InlineData(LevelType.Boss, 1, 10)]
    [InlineData(LevelType.Country, 1, 0)]
    [InlineData(LevelType.Mutistory, 0, 0)]
    public void AWinCountsByItsKindAndABareCommandNotAtAll(LevelType type, int raceLevels, int trophies)
    {
        (Rank.RaceConfig.Trophy, Rank.RaceConfig.LevelMultiple) = (10, [1, 3]);
        ReachLevel(Rank.RaceConfig.LevelMultipleStart + 3);
        LevelSetting.Type = type;

        TarnNotifyMsgHelper.Send_GameCmd_Win();
        Progression.CountWin();

        Assert.Equal((raceLevels, trophies), (Race.LevelCounts[Race.PlayerID], Rank.PlayerTrophy));
    }

    [Fact]
    public void TheMultiplierAddsUpAndRunsOut()
    {
        var config = Rank.RaceConfig;
        Rank.StartTrophyMultiple();
        Rank.StartTrophyMultiple();

        // The two durations add up, so the multiplier still holds one second before their sum and
        // is gone at it.
        Away(2 * config.TrophyMultipleTime - 1);
        Assert.Equal(config.TrophyMultiple, Rank.GetFinalMultiple(0));
        Away(1);
        Assert.Equal(config.Trophy, Rank.LevelTrophy);
        Assert.Equal(2, Record<SettingNode_DailyTask>().TaskCounts.Sum());
    }

    /// <summary>
    /// Local time must not matter: Sunday 23:00 UTC is already Monday at +14 but stays in the old
    /// week, and Monday 01:00 UTC is still Sunday at -11 but opens the new one. The last two cases
    /// reach back over a new year and a leap day.
    /// </summary>
    [Theory]
    [InlineData("2027-03-17T09:00:00Z", 0, "2027-03-15Z")]
    [InlineData("2027-03-21T23:00:00Z", 14, "2027-03-15Z")]
    [InlineData("2027-03-22T01:00:00Z", -11, "2027-03-22Z")]
    [InlineData("2028-01-01T12:00:00Z", 14, "2027-12-27Z")]
    [InlineData("2028-03-01T00:00:00Z", -11, "2028-02-28Z")]
    public void TheWeekBeginsOnMondayInUtcAndTheBotsOnThePlayersFirstDay(string now, int zoneHours, string monday)
    {
        InstallAt(now, zoneHours);

        Assert.Equal(At(monday), WeekStart);
        Rank.CalcTrophy(SettingNode_Rank.FormatMinByDay(TimeTools.TimeStampMin()));
        Assert.All(Rank.BotTrophy, trophies => Assert.Equal(0, trophies));
        Assert.Equal(Rank.PlayerId, Rank.BotIds[^1]);
    }

    [Fact]
    public void ABotMirrorsThePlayersWinsAndTheTimeThatPassed()
    {
        Rank.CurrentRaceInfo.BotInfo[0] = new()
        {
            CpRequireLevelPass = 2,
            CpMaxLevel = 3,
            CpTrophy = 10,
            CpOlInterval = 600,
            CpOlTrophy = 1,
            DailyActivity = [1, 2, 0, 0, 0, 0, 0],
        };
        Rank.PlayerLevelComplete = [20, 3, 0, 0, 0, 0, 0];

        // Day one: 20 wins / 2 = 10, capped at 3, gives 30 trophies, and 1440 / 600 gives 2 more.
        // Day two: 3 / 2 = 1 gives 10, and 700 / 600 gives 1, doubled by that day's activity. The
        // sum is 32 + 22 = 54.
        Assert.Equal((30 + 2) + (10 + 1) * 2, Rank._CalcBotTrophy(0, 1, 1440 + 700));
    }

    [Fact]
    public void AWeeksResultsAreKeptUntilTheyArePaid()
    {
        LeadTheLeague();
        RestartAt(WeekStart.AddDays(7).AddSeconds(-1));
        Assert.False(Rank.IsEnded);

        // The first second closes the week. The later minute and day must neither settle it again
        // nor drop the result before CleanLast.
        Away(1);
        Away(60);
        Restart(Day);
        Assert.Equal((true, 0, 1, 0), (Rank.IsEnded, Rank.LeagueType_Last, Rank.LeagueType, Rank.PlayerTrophy));
        Assert.Equal(Rank.PlayerId, Rank.BotIds_Last![0]);

        Rank.CleanLast();
        KillAndRestart();
        Assert.Equal((false, -1, 1), (Rank.IsEnded, Rank.LeagueType_Last, Rank.RaceNumber));
    }

    [Fact]
    public void ARewardLeftWaitingForAnotherWeekIsPaidAndOnlyOneWeekIsSettledAtATime()
    {
        Rank.LeagueType = Rank.RaceInfoArr.Length - 1;
        int top = Rank.LeagueType;
        LeadTheLeague();

        Restart(7 * Day);
        Assert.Equal((top, 0), (Rank.LeagueType, GameDefine.money));
        // Ten weeks pass, but only one is settled: without new trophies the player drops a single
        // league. The waiting prize for first place is paid on the way.
        Restart(70 * Day);

        Assert.Equal((top - 1, 2), (Rank.LeagueType, Rank.RaceNumber));
        Assert.Equal(Rank.RaceInfoArr[top].EndInfo[0].CoinRewardCount, GameDefine.money);
    }

    [Fact]
    public void ALockedLeagueGivesNoTrophiesAndHoldsNoResults()
    {
        Progression.CountWin();
        Assert.Equal(0, Rank.PlayerTrophy);

        Restart(7 * Day);
        Assert.Equal((false, 1), (Rank.IsEnded, Rank.RaceNumber));
    }

    [Fact]
    public void AClockSetBackMovesTheWeekAndKeepsTheTrophies()
    {
        LeadTheLeague();
        var weekBefore = WeekStart.AddDays(-7);

        Away(-3 * Day);

        Assert.Equal((weekBefore, 1_000_000, false), (WeekStart, Rank.PlayerTrophy, Rank.IsEnded));
    }
}
