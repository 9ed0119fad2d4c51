/// <summary>
/// Checks how progress picks levels, offers and boss rewards. The tests rewrite parts of the Level
/// table first, so that the expected ids follow from short orders, and then ask LevelOrder,
/// LevelSetting or GameHelper. DataProgress, a saved step counter, is tested by itself.
/// </summary>
public class LevelProgressTests : GameDataTest
{
    static Level Levels => Tables.Get<Level>();

    /// <summary>
    /// Normal ids past the end repeat from the loop start: with 10 levels and a start of 4, id 16
    /// gives 4 + (16 - 10) % 6 = 4, design 104. A start of 10 leaves nothing to loop over, and 11
    /// wraps round the whole order to 101. Calendar ids keep the month row above the low 8 bits and
    /// the day within them.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, 4, 9, 109)]
    [InlineData(LevelType.Normal, 4, 10, 104)]
    [InlineData(LevelType.Normal, 4, 15, 109)]
    [InlineData(LevelType.Normal, 4, 16, 104)]
    [InlineData(LevelType.Normal, 10, 11, 101)]
    [InlineData(LevelType.Boss, 0, 4, 102)]
    [InlineData(LevelType.Mutistory, 0, 2, 107)]
    [InlineData(LevelType.Calendar, 0, (2 << 8) | 1, 106)]
    [InlineData(LevelType.Challenge, 0, 3, 103)]
    public void AProgressIdFindsItsLevel(LevelType type, int loopStart, int progress, int designId)
    {
        Levels.Normal_Order = [.. Enumerable.Range(100, 10)];
        Levels.level_loop_start = loopStart;
        Levels.Boss_Order = [101, 102, 103];
        Levels.MutiStory_Order = [107, 108];
        Levels.Calendar_Order[2].level_order = [105, 106];
        var asset = new LevelConfigData();
        asset.levelData.AddRange(Levels.Normal_Order.Select(id => new LevelJsonData { Id = id }));
        asset.InitIdCache();

        Assert.Equal(designId, LevelOrder.Find(type, progress, asset)!.Id);
    }

    [Fact]
    public void BossesComeAtTheirIntervalAndAChallengeWaitsItsTurn()
    {
        (Levels.BossConfig.first_show_level, Levels.BossConfig.level_interval) = (5, 5);
        // Rows 0 and 1 open at 0 and 5; 99 keeps the others out of the loop's reach.
        foreach (var (row, challenge) in Levels.Challenge_Config.Index())
            challenge.unlock_level = row < 2 ? 5 * row : 99;

        List<(int, LevelType)> offers = [];
        for (int id = 0; id <= 10; id++)
        {
            ReachLevel(id);
            LevelSetting.LevelPass(LevelType.Normal);
            // At 5 a boss and the second challenge are both due: the boss goes first and the
            // challenge follows at 6.
            if (LevelSetting.PassEndCheck() is not LevelType.Normal and var next)
                offers.Add((id, next));
        }

        // The first challenge opens with the first win and is offered at once, as every later one is.
        Assert.Equal(
            [(0, LevelType.Challenge), (5, LevelType.Boss), (6, LevelType.Challenge), (10, LevelType.Boss)],
            offers
        );
        LevelSetting.Type = LevelType.Boss;
        KillAndRestart();
        Assert.Equal([11, 0, 1, 0, 0, 0], LevelSetting.I.LevelIds);
        Assert.Equal((10, LevelType.Normal), (LevelSetting.I.BossLevelShow_Last, LevelSetting.Type));
    }

    [Fact]
    public void ABossPaysTheRowOfItsDesignId()
    {
        Levels.Boss_Order = [5, 4, 2, 1, 3];
        // 7 % 5 = 2 picks design id 2, and design ids count from 1, so the reward is row 1.
        LevelSetting.SetLevelId(LevelType.Boss, 7);

        Assert.Same(Levels.Boss_Reward[1], GameHelper.GetBossReward(-1));
    }

    [Fact]
    public void AStepCounterIsSavedAndStartsOverAfterItsLastStep()
    {
        new DataProgress().Init(3, 4, "Counter").Step();

        var counter = new DataProgress().Init(0, 9, "Counter");
        // The saved 4 of 4 wins over the arguments 0 and 9: 4 / 4 now and 3 / 4 before the step.
        Assert.Equal((true, 1f, 0.75f), (counter.isActive, counter.GetPercent(), counter.GetLastPercent()));
        counter.Step();
        Assert.Equal((false, 1), (counter.isActive, counter.step));
    }
}
