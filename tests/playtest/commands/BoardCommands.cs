namespace Rollhome.Playtest;

/// <summary>Commands that reach the board and play on it.</summary>
internal static class BoardCommands
{
    [Command("ready")]
    private static void Ready(Player player) => player.ReachBoard();

    [Command("home")]
    private static void Home(Player player) => player.ReachHome();

    [Command("tap")]
    private static void Tap(Player player, int group) => player.TapGroup(Board.Group(group));

    [Command("settle")]
    private static void Settle(Player player) => player.Settle();

    [Command("solve")]
    private static void Solve(Player player) => new AutoPlayer(player).Solve();

    /// <summary>Plays so many moves of the shortest way.</summary>
    [Command("moves")]
    private static void Moves(Player player, int count)
    {
        var auto = new AutoPlayer(player);
        for (int i = 0; i < count; i++)
            auto.PlayOneMove();
    }

    [Command("golden")]
    private static void Golden(Player player) => new AutoPlayer(player).PlayToGoldenBall();

    /// <summary>Taps a group that the solver calls blocked, and expects the game to call it a "Hit".</summary>
    [Command("crash")]
    internal static void Crash(Player player)
    {
        MoveGroup group =
            new AutoPlayer(player).Blocked.OrderByDescending(Forecast.IsClear).FirstOrDefault()
            ?? throw new PlaytestFailure("expected a blocked group, but all can run");
        player.TapGroup(group);
        player.Settle();
        if (
            Scenes.Find<GameController>()
            is not { status: GameControllerBase.Failed, reason: StringDefine.GameOver_Hit }
        )
            throw new PlaytestFailure($"expected group {group.Index} to hit something, but it is {group.status}");
    }

    /// <summary>Swaps the level in play for one of the driver's own, which stay put when the campaign is remade.</summary>
    [Command("lay")]
    private static void Lay(Player player, string name)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "levels", name + ".json"));
        Board.Manager.RemoveLevel();
        Board.Manager.levelData = LevelFile.Read(name, file).levelData[0];
        Board.Manager.BuildSpline();
        player.RunFrame();
    }

    [Command("level")]
    internal static void Level(Player player, LevelType type, int id, int second = 0)
    {
        // A result that is on its way would otherwise open over the new level.
        if (!RvTouchHelper.I.IsAcitve || Board.IsCleared || OpenScreens.IsAnyShowing)
            player.ReachBoard();
        if (type == LevelType.Country)
        {
            var countries = GlobalSetting.Get<SettingNode_CountryLevel>();
            countries.CountryId = id;
            countries.GetData(id)!.Id = second;
        }
        else
        {
            LevelSetting.SetLevelId(type, type == LevelType.Calendar ? FrameworkTools.MergeInt(id, second) : id);
        }
        GameDebugUI.JumpTo(type);
        player.ReachBoard();
    }
}
