/// <summary>The tables are kept by hand, so this checks what the rules take for granted about them.</summary>
public class TableContentTests : GameDataTest
{
    [Fact]
    public void EveryBallSetCanDressAFullBoardFromThePools()
    {
        var balls = Tables.Get<Ball>();
        Assert.Contains(balls.BallInfo, ball => ball.path == "SkinBall/GoldenBall");
        Assert.All(Tables.GetArray<Partial_Ball>(), ball => Assert.True(balls.BallInfo.IsInArray(ball.ball_id)));
        foreach (var set in balls.BallGroup)
        {
            var colours = set.ball_ids.Select(id => balls.BallInfo[id].path.Split('_')[1]);
            Assert.Distinct(colours);
            Assert.True(colours.Count() >= 7, $"{set.name} has too few skins for 20 long groups.");
        }
    }

    [Fact]
    public void EveryShopCellSellsASkinOfItsTabThatExists()
    {
        var shop = Tables.Get<Shop>();
        Assert.Equal(Enumerable.Range(0, shop.ShopItem.Length), shop.ShopItem.Select(item => item.id));
        foreach (
            var (cells, kind) in new[]
            {
                (shop.Ball, PropItemID.Ball),
                (shop.Ground, PropItemID.Skin),
                (shop.Tail, PropItemID.Tail),
            }
        )
        {
            var items = cells.Select(cell => shop.ShopItem[cell.itemId]);
            Assert.Distinct(items.Select(item => item.refId));
            Assert.All(items, item => Assert.Equal((int)kind, item.type));
            Assert.All(items, item => Assert.InRange(item.refId, -1, Player.GetOwnedFlags(item.type)!.Length - 1));
        }
    }

    [Fact]
    public void TheLevelTableIsWhole()
    {
        var levels = Tables.Get<Level>();
        Assert.All(levels.Task_Config, task => Assert.True(Counts(task.task_type), task.name));
        Assert.All(levels.Boss_Order.Index(), boss => Assert.True(Seconds(boss.Index) > 0));
        Assert.All(levels.Country_Config, land => Assert.True(Tables.GetArray<SkinAsset>().IsInArray(land.skinId)));
        Assert.Equal(
            Enumerable.Range(1, 12).Select(month => DateTime.DaysInMonth(2028, month)),
            levels.Calendar_Order.Select(month => month.level_order.Length)
        );

        static bool Counts(string kind) => new LevelTally(1, 1, 1, 1, 1).ForLevelTask(Enum.Parse<LevelTask>(kind)) > 0;
        static int Seconds(int boss) => TimeTools.HMS2Time(GameHelper.GetBossReward(boss).timer);
    }

    [Fact]
    public void EveryLeagueFillsTheSameField()
    {
        var leagues = Tables.GetArray<League>();
        foreach (var league in leagues)
        {
            int[] lengths = [league.Size, league.BotInfo.Length, league.EndInfo.Length, league.NameList.Length];
            Assert.All(lengths, length => Assert.Equal(leagues[0].Size, length));
            Assert.All(league.BotInfo, bot => Assert.Equal(7, bot.DailyActivity.Length));
            Assert.All(league.BotInfo, bot => Assert.True(bot is { CpRequireLevelPass: > 0, CpOlInterval: > 0 }));
        }
    }

    [Fact]
    public void NoTwoPopUpsArriveOnTheSameLevel()
    {
        var config = Tables.Get<GameConfig>();
        List<int> popUps = [config.daily_reward_begin, Tables.Get<LevelRace>().StartLevel];
        for (int id = 0; id < 200; id++)
        {
            ReachLevel(id);
            if (LevelSetting.PassEndCheck() != LevelType.Normal)
                popUps.Add(id + 1);
        }
        for (int id = config.skin_popup_begin_level; id < 200; id += config.skin_popup_level_interval)
            popUps.Add(id);

        Assert.Distinct(popUps);
    }
}
