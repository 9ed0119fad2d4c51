namespace Rollhome.LevelMaker;

/// <summary>Makes one level from its recipe: drafts candidates, throws out the unsound and ranks the rest.</summary>
public static class Workshop
{
    const int MostAttempts = 400;

    /// <summary>The sound candidates, best first. The same recipe and seed always give the same ones.</summary>
    public static LevelJsonData[] Make(Recipe recipe, int seed)
    {
        if (recipe.Sketch is not null)
        {
            var drawn = Sketch.Read(recipe.Sketch).ToRecord();
            return Finish(drawn, recipe) is { } flaw
                ? throw new InvalidOperationException($"The sketch will not do: {flaw}.")
                : [drawn];
        }

        var random = new Random(seed);
        List<(LevelJsonData Level, double Merit)> sound = [];
        string? lastFlaw = "no layout could be tuned";
        for (int attempt = 0; attempt < MostAttempts && sound.Count < recipe.Candidates; attempt++)
        {
            var (draft, looks) = recipe.Figure is null ? Weaver.Weave(recipe, random) : (Sketch.Read(recipe.Figure), 0);
            if (draft.Groups != recipe.Groups || Tuner.Tune(draft, recipe, random) is not { } play)
                continue;
            Colouring.Apply(draft, random);
            if (recipe.Golden)
                Gild(draft);
            var level = draft.ToRecord();
            if (Finish(level, recipe) is { } flaw)
                lastFlaw = flaw;
            else
                sound.Add((level, looks + 2 * play));
        }
        if (sound.Count > 0)
            return [.. sound.OrderByDescending(candidate => candidate.Merit).Select(candidate => candidate.Level)];
        // A board too crowded for every walker to keep clear of its resting balls makes do with fewer.
        return recipe.Pedestrians > 1
            ? Make(recipe with { Pedestrians = recipe.Pedestrians - 1 }, seed)
            : throw new InvalidOperationException($"Nothing came of {recipe}: {lastFlaw}.");
    }

    /// <summary>The golden ball never comes home last, so that its prize never collides with the win.</summary>
    static void Gild(Draft draft)
    {
        var level = draft.ToRecord();
        if (Solver.Solve(Puzzle.Of(level)) is not { } solution)
            return;
        int[] single = [.. solution.Distinct().SkipLast(1).Where(group => level.itemArr[group].BallCount == 1)];
        // Next to gold, orange is hard to tell apart: where it can, the golden group takes its place.
        draft.Gild(single.FirstOrDefault(group => group == Colouring.Orange, single[single.Length / 2]));
    }

    /// <summary>Gives the level its move count, or tells what is wrong with it.</summary>
    static string? Finish(LevelJsonData level, Recipe recipe)
    {
        if (level.CheckStartIntersectEnd() != recipe.SharedHole)
            return "its shared holes are not as asked";
        if (Promises.BrokenBy(level).FirstOrDefault() is { } broken)
            return broken;
        if (Grade.Of(Puzzle.Of(level)) is not { } grade || grade.MovesBack != recipe.MovesBack)
            return $"it is not won with {recipe.MovesBack} moves back";
        if (grade.BlindChance > recipe.MostBlindChance)
            return "blind tapping wins it too often";
        level.MoveCount = Promises.MovesNeeded(level, grade) + recipe.Slack;
        return null;
    }
}
