namespace Rollhome.LevelMaker;

/// <summary>
/// The rules of one level, played one run at a time. Lights and pedestrians only ask for timing,
/// so they have no part in it.
/// </summary>
public sealed class Puzzle
{
    /// <summary>A rolling ball hits a resting one that lies nearer than this to its path.</summary>
    public const float HitDistance = 0.95f;

    /// <summary>What stands in one group's way, and which columns its hole opens. Masks hold a bit per group.</summary>
    record struct Rule(ulong StartsInTheWay, ulong HomesInTheWay)
    {
        public bool ShutAtFirst;
        public bool ShutWhenFlipped;
        public bool HasColumn;
        public ulong Opens;
    }

    readonly Rule[] rules;

    Puzzle(Rule[] rules, IEnumerable<LevelJsonData_Obstacle> obstacles)
    {
        this.rules = rules;
        foreach (var obstacle in obstacles)
        {
            ref Rule rule = ref rules[obstacle.groupId];
            switch (obstacle.type)
            {
                case LevelJsonData_Obstacle.Barrier when obstacle.status == 1:
                    rule.ShutWhenFlipped = true;
                    break;
                case LevelJsonData_Obstacle.Barrier:
                    rule.ShutAtFirst = true;
                    break;
                case LevelJsonData_Obstacle.Column:
                    rule.HasColumn = true;
                    break;
                case LevelJsonData_Obstacle.PushButton:
                    rule.Opens |= 1UL << obstacle.status;
                    break;
            }
        }
    }

    public int Groups => rules.Length;

    public static Puzzle Of(LevelJsonData level)
    {
        Track[] tracks = Track.AllOf(level);
        Rule[] rules = Array.ConvertAll(
            tracks,
            track => new Rule(InTheWay(track, other => other.StartBalls), InTheWay(track, other => other.HomeBalls))
        );
        return new Puzzle(rules, level.obstacleArr);

        ulong InTheWay(Track track, Func<Track, Vector2[]> balls)
        {
            ulong mask = 0;
            for (int other = 0; other < tracks.Length; other++)
            {
                if (tracks[other] != track && balls(tracks[other]).Any(ball => track.DistanceTo(ball) < HitDistance))
                    mask |= 1UL << other;
            }
            return mask;
        }
    }

    /// <summary>The same paths with other obstacles, and with start and hole swapped for the groups in a mask.</summary>
    public Puzzle With(ulong reversed, IEnumerable<LevelJsonData_Obstacle> obstacles) =>
        new(
            Array.ConvertAll(
                rules,
                rule =>
                {
                    ulong swap = (rule.StartsInTheWay ^ rule.HomesInTheWay) & reversed;
                    return new Rule(rule.StartsInTheWay ^ swap, rule.HomesInTheWay ^ swap);
                }
            ),
            obstacles
        );

    public bool IsWon(PuzzleState state) => BitOperations.PopCount(state.Home) == Groups;

    /// <summary>Whether a tap on the group takes it to its other end without a hit.</summary>
    public bool CanRun(PuzzleState state, int group) =>
        !IsBehindBall(state, group) && !IsBehindBarrier(state, group) && !IsBehindColumn(state, group);

    public bool IsBehindBall(PuzzleState state, int group) =>
        (rules[group].StartsInTheWay & ~state.Home | rules[group].HomesInTheWay & state.Home) != 0;

    public bool IsBehindBarrier(PuzzleState state, int group) =>
        state.BarriersFlipped ? rules[group].ShutWhenFlipped : rules[group].ShutAtFirst;

    public bool IsBehindColumn(PuzzleState state, int group) =>
        rules[group].HasColumn && (state.OpenColumns >> group & 1) == 0;

    /// <summary>Whether a group at home is in the way of one that is not, so that something must move back.</summary>
    public bool NeedsMoveBack(PuzzleState state)
    {
        for (int group = 0; group < Groups; group++)
        {
            if (!state.IsHome(group) && (rules[group].HomesInTheWay & state.Home) != 0)
                return true;
        }
        return false;
    }

    /// <summary>The board after a run of the group, forward or back.</summary>
    public PuzzleState After(PuzzleState state, int group) =>
        new(
            state.Home ^ 1UL << group,
            state.IsHome(group) ? state.OpenColumns : state.OpenColumns | rules[group].Opens,
            !state.BarriersFlipped
        );
}
