/// <summary>The tables are kept by hand, so this checks what the rules take for granted about them.</summary>
public class TableContentTests : GameDataTest
{
    [Fact]
    public void EveryBallSetCanDressAFullBoardFromThePools()
    {
        var balls = Tables.Get<Ball>();
        Assert.Contains(balls.BallInfo, ball => ball.path == "SkinBall/GoldenBall");
        // ball_id is an index into BallInfo, so removing rows there can break a partial ball.
        Assert.All(Tables.GetArray<Partial_Ball>(), ball => Assert.True(balls.BallInfo.IsInArray(ball.ball_id)));
        foreach (var set in balls.BallGroup)
        {
            // The colour is the second part of the path between underscores, so A_Red gives Red,
            // and a path without an underscore throws here. Two balls of one colour in a set fail
            // the next check.
            var colours = set.ball_ids.Select(id => balls.BallInfo[id].path.Split('_')[1]);
            Assert.Distinct(colours);
            Assert.True(colours.Count() >= 7, $"{set.name} has too few skins for 20 long groups.");
        }
    }

    [Fact]
    public void EveryShopCellSellsASkinOfItsTabThatExists()
    {
        var shop = Tables.Get<Shop>();
        // Cells use itemId as an index into ShopItem, so the ids must match the row numbers.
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
            // A refId of -1 is let through. Any other indexes the player's owned flags, so a skin
            // put on sale without a flag for it fails here.
            Assert.All(items, item => Assert.InRange(item.refId, -1, Player.GetOwnedFlags(item.type)!.Length - 1));
        }
    }

    [Fact]
    public void TheLevelTableIsWhole()
    {
        var levels = Tables.Get<Level>();
        // The tally holds 1 in each place, so a task type that counts something gives more than 0.
        // Enum.Parse throws on a misspelt type.
        Assert.All(levels.Task_Config, task => Assert.True(Counts(task.task_type), task.name));
        // HMS2Time gives 0 for a text with a single part, so a timer written as "30" fails too.
        Assert.All(levels.Boss_Order.Index(), boss => Assert.True(Seconds(boss.Index) > 0));
        Assert.All(levels.Country_Config, land => Assert.True(Tables.GetArray<SkinAsset>().IsInArray(land.skinId)));
        // 2028 is a leap year, so February must have 29 levels. The sequences are compared whole,
        // which also demands exactly 12 months.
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
            // The first league sets the measure, so a new field size has to be carried into the
            // three lists of all leagues together.
            Assert.All(lengths, length => Assert.Equal(leagues[0].Size, length));
            Assert.All(league.BotInfo, bot => Assert.Equal(7, bot.DailyActivity.Length));
            Assert.All(league.BotInfo, bot => Assert.True(bot is { CpRequireLevelPass: > 0, CpOlInterval: > 0 }));
        }
    }

    [Fact]
    public void NoTwoPopUpsArriveOnTheSameLevel()
    {
        var config = Tables.Get<GameConfig>();
        // Gathers the level of each pop-up: two fixed ones, then the offers, then the skin pop-ups
        // at their interval. A level that turns up twice fails the last check.
        List<int> popUps = [config.daily_reward_begin, Tables.Get<LevelRace>().StartLevel];
        for (int id = 0; id < 200; id++)
        {
            ReachLevel(id);
            if (LevelSetting.PassEndCheck() != LevelType.Normal)
                popUps.Add(id + 1);
        }
        // The interval must be above 0, or this loop would not end.
        for (int id = config.skin_popup_begin_level; id < 200; id += config.skin_popup_level_interval)
            popUps.Add(id);

        Assert.Distinct(popUps);
    }

    [Fact]
    public void ThereIsEnoughOfEverythingToCollect()
    {
        var shop = Tables.Get<Shop>();
        var heads = Tables.Get<HeadInfo>();
        int[] landSkins = [.. Tables.Get<Level>().Country_Config.Select(land => land.skinId)];
        (string What, int Count, int AtLeast)[] counts =
        [
            ("ball sets", Tables.Get<Ball>().BallGroup.Length, 12),
            ("grounds", shop.Ground.Length, 8),
            ("trails", shop.Tail.Count(row => shop.ShopItem[row.itemId].refId >= 0), 6),
            ("partial balls", Tables.GetArray<Partial_Ball>().Length, 4),
            ("idle slots", Tables.Get<IdleBall>().IdleInfo.Length, 8),
            ("pedestrian models", Tables.GetArray<HumanAsset>().Length, 6),
            ("avatar faces", heads.HeadImg.Length, 9),
            ("avatar backgrounds", heads.BgImg.Length, 6),
            ("league tiers", Tables.GetArray<League>().Length, 5),
            ("sign-in days", Tables.GetArray<Daily_Reward>().Length, 7),
        ];
        // These are lower bounds, so more content passes. Trails are counted without the rows
        // whose refId is negative, so a shop cell alone does not make up the number.
        Assert.All(counts, count => Assert.True(count.Count >= count.AtLeast, $"Only {count.Count} {count.What}."));

        // Each land has a ground of its own, which the shop does not sell.
        Assert.Distinct(landSkins);
        Assert.DoesNotContain(shop.Ground, row => landSkins.Contains(shop.ShopItem[row.itemId].refId));
    }

    [Fact]
    public void TheIdleStagesHoldEverySlotAndOpenOneAfterAnother()
    {
        var idle = Tables.Get<IdleBall>();
        int[] opens = [.. idle.MapInfo.Select(stage => stage.unlock_level)];

        // The stages share out the slots: lengths of 3 and 5 need exactly 8. A slot added without
        // lengthening a stage fails here.
        Assert.Equal(idle.IdleInfo.Length, idle.MapInfo.Sum(stage => stage.len));
        Assert.Equal(0, opens[0]);
        // Compared with a sorted copy, so levels may repeat but not fall: 0, 5, 5 passes and 0, 9,
        // 5 does not.
        Assert.Equal(opens.Order(), opens);
        Assert.All(idle.IdleInfo, slot => Assert.True(Tables.Get<Ball>().BallGroup.IsInArray(slot.ball_group)));
    }

    [Fact]
    public void EveryFeatureIsOpenByLevelThirtyAndInterstitialsWait()
    {
        var config = Tables.Get<GameConfig>();
        var level = Tables.Get<Level>();
        // Where a feature has several rows, one opening stands for it: the lowest challenge level,
        // and row 0 of the countries.
        int[] opens =
        [
            config.daily_reward_begin,
            config.show_all_button_level,
            config.partial_ball_begin_level,
            config.skin_popup_begin_level,
            level.calendar_unlock_level,
            level.Challenge_Config.Min(challenge => challenge.unlock_level),
            level.Country_Config[0].unlock_level,
            level.BossConfig.first_show_level,
            level.MutistoryConfig.first_show_level,
            Tables.Get<LevelRace>().StartLevel,
            Tables.Get<LeagueConfig>().TrophyRaceStart,
            Tables.Get<DailyTask>().StartLevel,
        ];

        // Both ends are included, so 0 and 30 pass and 31 fails.
        Assert.All(opens, at => Assert.InRange(at, 0, 30));
        Assert.True(config.first_interstitial_show_level >= 15);
        Assert.True(config.interstitial_show_cd >= 180);
    }
}
