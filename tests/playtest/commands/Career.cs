/*
 * Checks the game's coin balance against the rewards displayed while levels are won. The running
 * total starts from the balance when the object is made, and PlayLevel adds the golden-ball reward
 * and what ReadWinScreen finds. The two are compared once the next board is reached, and a
 * difference ends the run with a failure.
 */
namespace Rollhome.Playtest;

/// <summary>Plays level after level by real presses, and keeps the player's coins to what the screens said they won.</summary>
internal sealed class Career(Player player)
{
    /// <summary>Long enough for the task bar to fill and pay.</summary>
    private const float LookSeconds = 1.5f;

    private int shown = GameDefine.money;

    [Command("career")]
    private static void Run(Player player, int levels)
    {
        var career = new Career(player);
        player.ReachBoard();
        for (int i = 0; i < levels; i++)
            career.PlayLevel();
    }

    private static T? Open<T>()
        where T : UIRoot => OpenScreens.All.OfType<T>().FirstOrDefault();

    private void PlayLevel()
    {
        var auto = new AutoPlayer(player);
        if (Board.Manager.allGroups.Exists(group => group.isGolden))
        {
            auto.PlayToGoldenBall();
            player.RunUntil(() => Open<UIGoldelballGet>() is not null, () => "expected the golden-ball screen");
            shown += Open<UIGoldelballGet>()!.btnMoneyReward.number;
        }
        auto.Solve();
        // The rewards must be read before ReachBoard, which presses its way out of the win screen.
        ReadWinScreen();
        player.ReachBoard();
        if (GameDefine.money != shown)
        {
            int level = LevelSetting.GetLevelId(LevelType.Normal);
            throw new PlaytestFailure($"expected the {shown} coins shown by level {level}, but saw {GameDefine.money}");
        }
    }

    private void ReadWinScreen()
    {
        RvTextNumber? Coins() => Open<UIGameWin>()?.moneyReward ?? Open<UIGameWin_B>()?.Money;

        player.RunUntil(() => Coins() is not null, () => $"expected a win screen, but saw {OpenScreens.Names}");
        shown += Coins()!.number;
        // The task's coins count only when this win completes it: 3 of 5 steps adds nothing, 5 of
        // 5 adds taskMoney.
        if (Open<UIGameWin>() is { is_Step_Task: true } win && win.TaskLoigc.count >= win.TaskLoigc.amount)
            shown += win.taskMoney.number;
        player.RunSeconds(LookSeconds);
    }
}
