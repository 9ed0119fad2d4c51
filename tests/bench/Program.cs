using System.Diagnostics;
using System.Globalization;
using Rollhome.Desktop;

namespace Rollhome.Bench;

/// <summary>Plays the game in a window and prints what it costs, one figure a line. Details go to standard error.</summary>
internal sealed class Program(Player player, GameWindow window)
{
    private const int LevelChangesPerRound = 200;
    private const int TimedLevelChanges = 40;
    private const int FirstLevelWithEverything = 100;

    private static readonly string[] NotScreensToVisit = [nameof(UILoading), nameof(UIChangeScene)];

    /// <summary>What the game hands the screens that it never opens bare.</summary>
    private static object? DataFor(string screen) =>
        screen switch
        {
            nameof(UIGiftPackage) => new FirstChest(),
            nameof(UISkinPopUp) => FirstAdSkin(),
            _ => null,
        };

    private static IEnumerable<string> Screens =>
        Assets
            .RegisteredPaths.Where(path => path.StartsWith("UI/", StringComparison.Ordinal))
            .Select(path => path[3..])
            .Except(NotScreensToVisit)
            .Order();

    private static void Main()
    {
        // Beside the program rather than in the fresh data folder, so that this start is timed as a player's second.
        StartRecord.Keep(Path.Combine(AppContext.BaseDirectory, "start-record"));
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        DirectoryInfo folder = Directory.CreateTempSubdirectory("rollhome-bench-");
        // Saves are written beside the frames, as the desktop program writes them.
        using (var player = new Player(new PlaytestOptions(folder.FullName) { HasWindow = true, Repeats = false }))
            new Program(player, player.Window!).Run();
        folder.Delete(recursive: true);
    }

    private static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    private static bool IsRolling() =>
        Board.Manager.allGroups.Exists(group => group.status == MoveGroup.MoveStatus.Move);

    private static int Busyness(LevelType type, int id)
    {
        var asset = Assets.Require<LevelConfigData>(GameHelper.GetFileName((int)type));
        LevelJsonData level = LevelOrder.Find(type, id, asset)!;
        return level.itemArr.Length + level.obstacleArr.Length + level.walkManArr.Length;
    }

    private void Run()
    {
        double start = StartSeconds();
        var meter = new FrameMeter(player, window);
        List<FrameCost> rolling = PlayBusiestLevel(meter);
        List<List<FrameCost>> screens = [];
        VisitScreens(name =>
        {
            screens.Add(meter.Measure(() => player.RunFrames(20)));
            Console.Error.WriteLine(
                $"  {name}: ratio {FrameMeter.Ratio(screens[^1]):0.00}, {screens[^1].Max(frame => frame.DrawCalls)} draw calls"
            );
        });
        double[] changes = [.. Enumerable.Range(0, TimedLevelChanges + 1).Select(i => TimeLevelChange(meter, i))];

        PlayRound();
        double resident = Environment.WorkingSet / 1024.0 / 1024.0;
        int objects = SceneObject.LiveCount;
        PlayRound();

        Console.Error.WriteLine(
            $"  bare loop {FrameMeter.Median(rolling.Select(frame => frame.Bare)):0.00} ms, median level change {FrameMeter.Median(changes):0.00} ms"
        );
        Report("frame_ratio", FrameMeter.Ratio(rolling));
        Report("screen_ratio", screens.Max(FrameMeter.Ratio));
        Report("logic_ms", FrameMeter.Median(rolling.Select(frame => frame.Logic)));
        Report("bytes_per_frame", FrameMeter.Median(rolling.Select(frame => (double)frame.Bytes)));
        Report("draw_calls", screens.Append(rolling).SelectMany(frames => frames).Max(frame => frame.DrawCalls));
        Report("level_change_ms", changes.Skip(1).Max());
        Report("start_s", start);
        Report("rss_mb", resident);
        Report("object_growth", SceneObject.LiveCount - objects);
    }

    /// <summary>Starts the game in real time, drawing every frame as the desktop program does.</summary>
    private double StartSeconds()
    {
        var sinceLastFrame = Stopwatch.StartNew();
        player.Pace = () =>
        {
            Thread.Sleep(
                TimeSpan.FromSeconds(Math.Max(SimulatedHost.FrameTime - sinceLastFrame.Elapsed.TotalSeconds, 0))
            );
            float seconds = (float)sinceLastFrame.Elapsed.TotalSeconds;
            sinceLastFrame.Restart();
            Runtime.Step(seconds);
            window.Draw();
            window.Present();
        };
        player.StartGame();
        player.Pace = null;
        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

    /// <summary>The frames in which balls roll, with a trail on, while the level with the most on it is won.</summary>
    private List<FrameCost> PlayBusiestLevel(FrameMeter meter)
    {
        Level table = DataTables.I.Get<Level>();
        (LevelType type, int id) = table
            .Normal_Order.Select((_, i) => (Type: LevelType.Normal, Id: i))
            .Concat(table.Boss_Order.Select((_, i) => (Type: LevelType.Boss, Id: i)))
            .MaxBy(level => Busyness(level.Type, level.Id));
        GlobalSetting.PlayerSetting.BallTailId = 0;
        BoardCommands.Level(player, LevelType.Normal, FirstLevelWithEverything);
        BoardCommands.Level(player, type, id);
        Console.Error.WriteLine($"  busiest level: {type} {id}, {Board.Manager.GroupCount} groups");
        return meter.Measure(new AutoPlayer(player).Solve, IsRolling);
    }

    // Each screen is seen over a level that waits, as the game shows its dialogs over a level in play: the pause,
    // the results and the screens that the HUD opens all stop it. A level whose figures walk on under the blur would
    // otherwise be drawn again every frame, and how the last screen left it would decide what the next one costs.
    private void VisitScreens(Action<string> look)
    {
        foreach (string name in Screens)
        {
            BoardCommands.Level(player, LevelType.Normal, FirstLevelWithEverything);
            TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GamePauseTimes);
            UIRoot? screen = null;
            UIManager.instance.OpenUI(name, DataFor(name), _callback: opened => screen = opened);
            player.RunSeconds(1f);
            look(name);
            screen?.Close();
            player.RunSeconds(1f);
            TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameResumeTimes);
        }
    }

    /// <summary>The worst frame from the command that changes the level until the new one has come in.</summary>
    private double TimeLevelChange(FrameMeter meter, int step)
    {
        player.ReachBoard();
        ChangeLevel(FirstLevelWithEverything + step);
        return meter.Measure(() => player.RunFrames(12)).Max(frame => frame.Whole);
    }

    private void PlayRound()
    {
        for (int i = 0; i < LevelChangesPerRound; i++)
        {
            ChangeLevel(i);
            player.RunFrames(3);
        }
        VisitScreens(_ => window.Draw());
        BoardCommands.Level(player, LevelType.Normal, FirstLevelWithEverything);
        player.RunSeconds(5f);
    }

    private static _ShopItem FirstAdSkin()
    {
        Shop shop = DataTables.I.Get<Shop>();
        return shop.ShopItem[SkinShelf.Balls.Rows(shop).First(row => row.type == SkinShelf.ForAd).itemId];
    }

    /// <summary>Shows the first daily chest's reward, as the daily tasks do, without granting it.</summary>
    private sealed class FirstChest : IUIGiftPackageController
    {
        public void OnOpen(UIGiftPackage ui)
        {
            _DT_Reward reward = DataTables.I.Get<DailyTask>().DT_Reward[0];
            ui.ShowChest(UIDailyTask_Gift.Icons[0]);
            ui.Play(1, 3, reward.ItemIds, reward.ItemCounts);
        }
    }

    private static void ChangeLevel(int id) =>
        Scheduler.Call(
            Wait.NextFrame,
            () =>
            {
                LevelSetting.SetLevelId(LevelType.Normal, id);
                TarnNotifyMsgHelper.Send_GameCmd("GameReset");
            }
        );
}
