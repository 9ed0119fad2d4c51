namespace Rollhome.Playtest;

/// <summary>Gets from wherever the game is to the board, as a player who takes no offer would.</summary>
internal static class PopUps
{
    public const string GoldenBall = nameof(UIGoldelballGet);

    /// <summary>Frames with nothing in the way after which no further pop-up is on its way.</summary>
    private const int QuietFrames = 10;

    private const int FramesBetweenLooks = 5;

    /// <summary>The buttons, by object or handler, that leave a screen without taking an offer; the earliest in reach is pressed.</summary>
    private static readonly string[] WaysOut =
    [
        "OnNo",
        "OnNoThanks",
        "NoThanks",
        "OnMoney",
        "OnReplay",
        "RevealPrize",
        "CollectPrize",
        "OnClick_Ended",
        "OnClick_RewardClose",
        "OnClick_DescClose",
        "Continue",
        "OnButtonNext",
        "Close",
        "HidePauseUI",
        "IntroYes",
    ];

    public static void ReachBoard(this Player player) => player.Reach("the board", IsBoardInReach);

    public static void ReachHome(this Player player) =>
        player.Reach("the home screen", () => !OpenScreens.IsAnyShowing && Buttons.Find("BTN_Play") is not null);

    private static void Reach(this Player player, string place, Func<bool> isThere)
    {
        int quiet = 0;
        player.RunUntil(
            () =>
            {
                quiet = isThere() ? quiet + 1 : 0;
                if (
                    quiet == 0
                    && Clock.FrameCount % FramesBetweenLooks == 0
                    && OpenScreens.TakeTouches
                    && WayOut() is { } point
                )
                    player.Tap(point);
                return quiet > QuietFrames;
            },
            () => $"expected to reach {place}, but saw no way on among: {Buttons.DescribeReachable()}"
        );
    }

    private static Vector2? WayOut() =>
        WaysOut.Select(Buttons.Find).FirstOrDefault(point => point is not null)
        ?? (OpenScreens.All.Count == 0 ? Buttons.Find("BTN_Play") : null);

    private static bool IsBoardInReach()
    {
        GameManager board = Board.Manager;
        return !OpenScreens.IsAnyShowing
            && RvTouchHelper.I.IsAcitve
            && !Board.IsCleared
            && (board.isGuide || board.gamePlay.isShow && board.gamePlay.IsCurrentUI())
            && !board.gamePlay.isPauseUiShow
            && board.allGroups.TrueForAll(group => Board.PointOn(group) is not null);
    }
}
