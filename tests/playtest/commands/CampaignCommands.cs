namespace Rollhome.Playtest;

/// <summary>Commands that hold the solver's word against the real game, level after level.</summary>
internal static class CampaignCommands
{
    /// <summary>Wins the levels of a kind from one position up to, but short of, another; by default all.</summary>
    [Command("win-all")]
    private static void WinAll(Player player, LevelType type, int from = 0, int to = int.MaxValue) =>
        PlayEach(player, type, LevelsOf(type).Take(from..to), () => Win(player, type));

    /// <summary>In every so-manyth level of a kind, makes some good moves and then one that the solver calls blocked.</summary>
    [Command("crash-every")]
    private static void CrashEvery(Player player, LevelType type, int step) =>
        PlayEach(player, type, LevelsOf(type).Where((_, i) => i % step == step - 1), () => Crash(player));

    private static IEnumerable<(int Id, int Second)> LevelsOf(LevelType type)
    {
        Level table = DataTables.I.Get<Level>();
        return type switch
        {
            LevelType.Calendar => Nested(table.Calendar_Order.Select(month => month.level_order)),
            LevelType.Country => Nested(table.Country_Config.Select(country => country.order)),
            LevelType.Challenge => Flat(table.Challenge_Config.Length),
            LevelType.Boss => Flat(table.Boss_Order.Length),
            LevelType.Mutistory => Flat(table.MutiStory_Order.Length),
            _ => Flat(table.Normal_Order.Length),
        };

        static IEnumerable<(int, int)> Flat(int count) => Enumerable.Range(0, count).Select(id => (id, 0));

        static IEnumerable<(int, int)> Nested(IEnumerable<int[]> orders) =>
            orders.SelectMany((order, id) => order.Select((_, i) => (id, i)));
    }

    private static void PlayEach(Player player, LevelType type, IEnumerable<(int Id, int Second)> levels, Action play)
    {
        foreach ((int id, int second) in levels)
        {
            try
            {
                BoardCommands.Level(player, type, id, second);
                play();
            }
            catch (PlaytestFailure failure)
            {
                throw new PlaytestFailure($"level {type} {id} {second}: {failure.Message}");
            }
        }
    }

    private static void Win(Player player, LevelType type)
    {
        UITimerCountDown countdown = Board.Manager.gamePlay.timeCountdown;
        // Each floor is judged by itself, not by what the floors before it left of the run's time.
        if (type == LevelType.Mutistory)
            countdown.SetInfo(DataTables.I.Get<Level>().MutistoryConfig.timer);
        new AutoPlayer(player).Solve();
        if (type == LevelType.Boss && countdown._Time * 2 < countdown.TimeMax)
            throw new PlaytestFailure(
                $"expected half the countdown left, but saw {countdown._Time} of {countdown.TimeMax} s"
            );
        if (type != LevelType.Mutistory && Scenes.Find<GameController>()!.status != GameControllerBase.Won)
            throw new PlaytestFailure("expected the cleared board to count as a win, but it did not");
    }

    private static void Crash(Player player)
    {
        var auto = new AutoPlayer(player);
        for (int moves = Board.Manager.levelData.Id % 3; moves > 0 && auto.Blocked.Skip(2).Any(); moves--)
            auto.PlayOneMove();
        BoardCommands.Crash(player);
    }
}
