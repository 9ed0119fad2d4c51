namespace Rollhome.LevelMaker;

/// <summary>How hard a puzzle is.</summary>
/// <param name="Solution">A shortest win: the groups to tap.</param>
/// <param name="BlindChance">The chance that tapping each group once, in random order, wins.</param>
/// <param name="HastyChance">The same for a player who never taps into a hit but does not think ahead.</param>
public sealed record Grade(int[] Solution, int MovesBack, double BlindChance, double HastyChance)
{
    public int FewestMoves => Solution.Length;

    /// <summary>Null when the puzzle cannot be won with at most that many moves back.</summary>
    public static Grade? Of(Puzzle puzzle, int mostMovesBack = int.MaxValue)
    {
        if (Solver.Solve(puzzle, default, mostMovesBack) is not { } solution)
            return null;
        int movesBack = (solution.Length - puzzle.Groups) / 2;
        var (blind, hasty) = movesBack == 0 ? Chances(puzzle, default, []) : (0, 0);
        return new Grade(solution, movesBack, blind, hasty);
    }

    static (double Blind, double Hasty) Chances(
        Puzzle puzzle,
        PuzzleState state,
        Dictionary<ulong, (double, double)> known
    )
    {
        if (puzzle.IsWon(state))
            return (1, 1);
        if (puzzle.NeedsMoveBack(state))
            return (0, 0);
        // Without moves back, the groups at home settle the columns and the barriers too.
        if (known.TryGetValue(state.Home, out var chances))
            return chances;

        int waiting = 0,
            free = 0;
        double blind = 0,
            hasty = 0;
        for (int group = 0; group < puzzle.Groups; group++)
        {
            if (state.IsHome(group))
                continue;
            waiting++;
            if (!puzzle.CanRun(state, group))
                continue;
            free++;
            var after = Chances(puzzle, puzzle.After(state, group), known);
            blind += after.Blind;
            hasty += after.Hasty;
        }
        return known[state.Home] = (blind / waiting, hasty / Math.Max(1, free));
    }
}
