namespace Rollhome.LevelMaker;

/// <summary>Finds the shortest way to win a puzzle from any resting state.</summary>
public static class Solver
{
    /// <summary>
    /// The groups to tap, in order, or null when the board cannot be won with at most
    /// <paramref name="mostMovesBack"/> moves back.
    /// </summary>
    public static int[]? Solve(Puzzle puzzle, PuzzleState from = default, int mostMovesBack = int.MaxValue)
    {
        // A win takes one move per group that is out and two more per move back. So the search goes
        // in rounds, each allowing one more move back, and the first win it meets is a shortest one.
        var reachedBy = new Dictionary<PuzzleState, Step>();
        var round = new Stack<(PuzzleState, Step)>([(from, default)]);
        for (int movesBack = 0; movesBack <= mostMovesBack && round.Count > 0; movesBack++)
        {
            var nextRound = new Stack<(PuzzleState, Step)>();
            while (round.TryPop(out var entry))
            {
                var (state, step) = entry;
                if (!reachedBy.TryAdd(state, step))
                    continue;
                if (puzzle.IsWon(state))
                    return Retrace(reachedBy, from, state);
                if (movesBack == mostMovesBack && puzzle.NeedsMoveBack(state))
                    continue;
                for (int group = puzzle.Groups - 1; group >= 0; group--)
                {
                    if (puzzle.CanRun(state, group))
                        (state.IsHome(group) ? nextRound : round).Push(
                            (puzzle.After(state, group), new Step(state, group))
                        );
                }
            }
            round = nextRound;
        }
        return null;
    }

    static int[] Retrace(Dictionary<PuzzleState, Step> reachedBy, PuzzleState from, PuzzleState won)
    {
        var taps = new Stack<int>();
        for (var state = won; state != from; state = reachedBy[state].Before)
            taps.Push(reachedBy[state].Group);
        return [.. taps];
    }

    readonly record struct Step(PuzzleState Before, int Group);
}
