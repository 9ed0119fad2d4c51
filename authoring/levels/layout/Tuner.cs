namespace Rollhome.LevelMaker;

/// <summary>
/// Makes the puzzle that a recipe asks for out of a finished figure, by choosing which way each
/// group runs and who gets a barrier or a column. The picture stays as it is.
/// </summary>
public sealed class Tuner
{
    const int Steps = 500;
    const double Temperature = 0.7;
    const double Miss = 10;

    /// <summary>Two obstacles nearer than this would look like one.</summary>
    const float ObstacleGap = 2.1f;

    /// <summary>A place on a path where an obstacle fits.</summary>
    readonly record struct Spot(int Group, float Percent, Vector2 Position);

    /// <summary>An obstacle at a spot. For a column, the setting is the group that has its button.</summary>
    readonly record struct Fixture(int Type, Spot Spot, int Setting);

    sealed record Plan(ulong Reversed, Fixture[] Fixtures);

    readonly Recipe recipe;
    readonly Random random;
    readonly Puzzle figure;
    readonly int[] types;
    readonly Dictionary<int, Spot[]> spots;

    Tuner(LevelJsonData level, Recipe recipe, Random random)
    {
        this.recipe = recipe;
        this.random = random;
        figure = Puzzle.Of(level);
        types =
        [
            .. Enumerable.Repeat(LevelJsonData_Obstacle.Barrier, recipe.Barriers),
            .. Enumerable.Repeat(LevelJsonData_Obstacle.Column, recipe.Columns),
            .. Enumerable.Repeat(LevelJsonData_Obstacle.TrafficLight, recipe.Lights),
        ];
        spots = types.Distinct().ToDictionary(type => type, type => FindSpots(level, type).ToArray());
    }

    /// <summary>Tunes the draft in place and tells how well it went; null when the figure will not do.</summary>
    public static double? Tune(Draft draft, Recipe recipe, Random random)
    {
        var tuner = new Tuner(draft.ToRecord(), recipe, random);
        if (tuner.Search() is not var (plan, merit) || merit <= -Miss)
            return null;
        for (int group = 0; group < draft.Groups; group++)
        {
            if (IsReversed(plan, group))
                draft.Reverse(group);
        }
        Furnish(draft, plan);
        return merit;
    }

    static IEnumerable<Spot> FindSpots(LevelJsonData level, int type)
    {
        Track[] tracks = Track.AllOf(level);
        Walk[] walks = Walk.AllOf(level);
        for (int group = 0; group < tracks.Length; group++)
        {
            Vector3[] points = level.itemArr[group].pathPoint;
            for (int i = 1; i < points.Length - 1; i++)
            {
                float percent = i / (points.Length - 1f);
                Vector2 position = tracks[group].At(percent);
                bool straight = Vector2.Distance(position, Track.Flatten(points[i])) < 0.12f;
                if (
                    straight
                    && Promises.HasRoomForObstacle(tracks, walks, group, position)
                    && Roadside.Fits(type, tracks, group, percent)
                )
                    yield return new Spot(group, percent, position);
            }
        }
    }

    (Plan, double)? Search()
    {
        if (spots.Values.Any(fitting => fitting.Length == 0))
            return null;

        var plan = new Plan(0, Array.ConvertAll(types, AnyFixture));
        double merit = Judge(plan);
        var best = (Plan: plan, Merit: merit);
        for (int step = 0; step < Steps; step++)
        {
            Plan changed = Change(plan);
            double judged = Judge(changed);
            if (judged < merit + Temperature * Math.Log(random.NextDouble()))
                continue;
            (plan, merit) = (changed, judged);
            if (merit > best.Merit)
                best = (plan, merit);
        }
        return best;
    }

    Fixture AnyFixture(int type) =>
        new(
            type,
            spots[type][random.Next(spots[type].Length)],
            random.Next(type == LevelJsonData_Obstacle.Column ? figure.Groups : 2)
        );

    Plan Change(Plan plan)
    {
        if (plan.Fixtures.Length > 0 && random.Next(2) == 0)
        {
            Fixture[] fixtures = [.. plan.Fixtures];
            int moved = random.Next(fixtures.Length);
            fixtures[moved] = AnyFixture(fixtures[moved].Type);
            return plan with { Fixtures = fixtures };
        }
        ulong reversed = plan.Reversed;
        do reversed ^= 1UL << random.Next(figure.Groups);
        while (random.Next(2) == 0);
        return plan with { Reversed = reversed };
    }

    /// <summary>Zero for a perfect plan; every demand that it misses costs <see cref="Miss"/> or more.</summary>
    double Judge(Plan plan)
    {
        var furnished = new Draft();
        Furnish(furnished, plan);
        Puzzle puzzle = figure.With(plan.Reversed, furnished.Obstacles);
        double merit = -Miss * Crowding(plan.Fixtures);
        if (Grade.Of(puzzle, recipe.MovesBack) is not { } grade)
            return merit - Miss * (2 + plan.Fixtures.Length);

        merit -= Miss * plan.Fixtures.Count(fixture => !Matters(fixture, puzzle, grade.Solution));
        // Only just a miss, so that the search can cross from the easy plans to the hard ones.
        if (grade.MovesBack < recipe.MovesBack)
            return merit - Miss - 0.3 * (recipe.MovesBack - grade.MovesBack);
        if (grade.MovesBack > 0)
            return merit;
        if (grade.BlindChance > recipe.MostBlindChance)
            merit -= Miss;
        return merit - Math.Abs(Math.Log(grade.HastyChance / recipe.HastyChance)) - Math.Min(2, 20 * grade.BlindChance);
    }

    /// <summary>Counts fixtures that share a path or a button, or stand on each other's toes.</summary>
    static int Crowding(Fixture[] fixtures) =>
        fixtures
            .SelectMany((a, i) => fixtures.Take(i), (a, b) => (a, b))
            .Count(pair =>
                pair.a.Spot.Group == pair.b.Spot.Group
                || Vector2.Distance(pair.a.Spot.Position, pair.b.Spot.Position) < ObstacleGap
                || pair.a.Type == LevelJsonData_Obstacle.Column
                    && pair.b.Type == pair.a.Type
                    && pair.a.Setting == pair.b.Setting
            );

    /// <summary>A gate earns its place if, at some point of the solution, it alone holds its group back.</summary>
    static bool Matters(Fixture fixture, Puzzle puzzle, int[] solution)
    {
        if (fixture.Type == LevelJsonData_Obstacle.TrafficLight)
            return true;
        int gated = fixture.Spot.Group;
        PuzzleState state = default;
        foreach (int group in solution)
        {
            if (!state.IsHome(gated) && !puzzle.IsBehindBall(state, gated) && !puzzle.CanRun(state, gated))
                return true;
            state = puzzle.After(state, group);
        }
        return false;
    }

    static void Furnish(Draft draft, Plan plan)
    {
        foreach (var (type, spot, setting) in plan.Fixtures)
        {
            float percent = IsReversed(plan, spot.Group) ? 1 - spot.Percent : spot.Percent;
            if (type == LevelJsonData_Obstacle.Column)
                draft.AddColumn(spot.Group, percent, setting);
            else
                draft.AddObstacle(type, spot.Group, percent, setting);
        }
    }

    static bool IsReversed(Plan plan, int group) => (plan.Reversed >> group & 1) != 0;
}
