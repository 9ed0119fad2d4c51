/*
 * Plays a level by asking the solver for a plan, tapping only its first group, and letting the
 * board settle before asking again. State translates the board into the solver's bit masks afresh
 * for each decision, so nothing is carried over from an earlier plan. SendNextGroup chooses, waits
 * for a good moment and taps; Rest then checks for a win or a loss.
 */
using Rollhome.LevelMaker;

namespace Rollhome.Playtest;

/// <summary>Wins the level in play by real taps, one run at a time, along the solver's shortest way.</summary>
internal sealed class AutoPlayer(Player player)
{
    private readonly GameManager board = Board.Manager;
    /// <summary>
    /// Board and puzzle are taken once, at construction, so an instance serves only the level that
    /// was in play then.
    /// </summary>
    private readonly Puzzle puzzle = Puzzle.Of(Board.Manager.levelData);

    /// <summary>The puzzle's state, read off the resting board.</summary>
    public PuzzleState State =>
        new(
            Mask(board.allGroups.Where(group => group.isArrive)),
            Mask(
                board
                    .allObstacles.OfType<Obstacle_Column>()
                    .Where(column => column.isOpen)
                    .Select(column => column.bindGroup!)
            ),
            board.allObstacles.OfType<Obstacle_Railing>().Any(barrier => barrier._isOpen != barrier.isOpen)
        );

    /// <summary>The groups that would run into something if they were tapped now.</summary>
    public IEnumerable<MoveGroup> Blocked => board.allGroups.Where(group => !puzzle.CanRun(State, group.Index));

    public void Solve()
    {
        Rest();
        while (!Board.IsCleared)
            PlayOneMove();
    }

    public void PlayOneMove()
    {
        SendNextGroup();
        Rest();
    }

    /// <summary>Plays until a golden group has run, and leaves its screen open.</summary>
    public void PlayToGoldenBall()
    {
        // Settles without Rest, which would leave the golden ball's screen for the board.
        while (!board.isGodelPopUp)
        {
            SendNextGroup();
            player.Settle();
        }
    }

    private void SendNextGroup()
    {
        // A group paused on its way goes before any new one, as the solver plans from a resting
        // board.
        MoveGroup group = board.allGroups.Find(IsHeld) ?? NextGroup();
        player.RunUntil(
            () => Board.PointOn(group) is not null && (IsHeld(group) ? !group.isFlagStop : Forecast.IsClear(group)),
            () => $"expected a moment at which group {group.Index} could be sent off, but none came"
        );
        player.TapGroup(group);
        if (group.status == MoveGroup.MoveStatus.Idle && !Board.IsCleared)
            throw new PlaytestFailure($"expected group {group.Index} to roll, but the tap did nothing");
    }

    /// <summary>
    /// Sets one bit per group index: groups 0 and 3 give 1 + 8 = 9. Indexes must stay below 64,
    /// since a larger shift wraps round to a low bit.
    /// </summary>
    private static ulong Mask(IEnumerable<MoveGroup> groups) =>
        groups.Aggregate(0UL, (mask, group) => mask | 1UL << group.Index);

    private static bool IsHeld(MoveGroup group) => group.status == MoveGroup.MoveStatus.Pause;

    private void Rest()
    {
        player.Settle();
        // A win is looked for first, so that a cleared board is never reported as lost.
        if (Board.IsCleared)
            return;
        if (Scenes.Find<GameController>() is { status: GameControllerBase.Failed } controller && board.LevelLock)
            throw new PlaytestFailure($"expected a win, but the level was lost by \"{controller.reason}\"");
        if (OpenScreens.IsShowing(PopUps.GoldenBall))
            player.ReachBoard();
    }

    private MoveGroup NextGroup()
    {
        // During the guide the group on the peek layer is taken without asking the solver.
        if (board.isGuide && board.allGroups.Find(group => group.ColliderLayer == GameDefine.PeekLayer) is { } shown)
            return shown;
        PuzzleState state = State;
        int[] plan =
            Solver.Solve(puzzle, state)
            ?? throw new PlaytestFailure("expected a way to win from here, but there is none");
        // The plan's numbers serve as positions in allGroups, while the masks use group.Index, so
        // the two must agree.
        MoveGroup best = board.allGroups[plan[0]];
        // Once play has begun, SendNextGroup can wait for a clear moment. Before that, another
        // group must be clear already and still leave a win within the moves: with a MoveCount of
        // 10 the rest may take at most 9. An unsolvable rest has a null length, which fails the
        // comparison.
        if (board.status == GameManager.Status.Playing || Forecast.IsClear(best))
            return best;

        // Lights and pedestrians stand still until the first tap, so there is no waiting for them yet.
        return board.allGroups.Find(group =>
                puzzle.CanRun(state, group.Index)
                && Forecast.IsClear(group)
                && Solver.Solve(puzzle, puzzle.After(state, group.Index))?.Length < board.MoveCount
            )
            ?? throw new PlaytestFailure("expected a first move that no light or pedestrian stops, but there is none");
    }
}
