namespace Rollhome.LevelMaker;

/// <summary>
/// Lays out a board by simulated annealing: it keeps regrowing one motif at a time, and drifts
/// toward the layouts that the <see cref="Critic"/> likes.
/// </summary>
public sealed class Weaver
{
    const int StepsPerMotif = 5000;
    const double Hot = 1.2;
    const double Cold = 0.15;

    readonly Recipe recipe;
    readonly Random random;
    readonly Lattice lattice;
    readonly Loom loom;
    readonly List<Motif> motifs = [];
    readonly List<Strand> walks = [];
    readonly List<int> growing = [];

    Weaver(Recipe recipe, Random random)
    {
        this.recipe = recipe;
        this.random = random;
        lattice = Lattice.For(recipe.Style, recipe.Groups + recipe.Pedestrians / 2);
        loom = new Loom(lattice, recipe.SharedHole);
    }

    /// <summary>A layout for the recipe, and how well the critic liked it.</summary>
    public static (Draft Draft, double Merit) Weave(Recipe recipe, Random random)
    {
        var weaver = new Weaver(recipe, random);
        weaver.ReserveWalks();
        var (best, merit) = weaver.Anneal();
        return (weaver.ToDraft(best), merit);
    }

    /// <summary>Walks are laid first and are all alike, so that their pedestrians keep in step.</summary>
    void ReserveWalks()
    {
        int length = random.Next(3, recipe.Groups < 9 ? 4 : 5);
        while (walks.Count < recipe.Pedestrians)
        {
            int direction = random.Next(lattice.Directions);
            List<int> nodes = [random.Next(lattice.Nodes.Length)];
            while (nodes.Count <= length && nodes[^1] != Lattice.None)
                nodes.Add(lattice.Neighbour(nodes[^1], direction));
            if (nodes[^1] == Lattice.None)
                continue;
            foreach (var walk in Strand.Through(lattice, [.. nodes], StrandKind.Walk)!.Images(lattice))
            {
                if (walks.Count < recipe.Pedestrians && loom.TryLay([walk]))
                    walks.Add(walk);
            }
        }
    }

    (Motif[] Best, double Merit) Anneal()
    {
        var critic = new Critic(recipe, lattice, loom, walks);
        int steps = StepsPerMotif * (1 + recipe.Groups / lattice.Symmetries.Length);
        // Every change shows in each image of its motif, so a symmetric figure needs more heat to move.
        double heat = Math.Sqrt(lattice.Symmetries.Length);
        double merit = critic.Judge(motifs);
        (Motif[] Motifs, double Merit) best = ([], merit);
        for (int step = 0; step < steps; step++)
        {
            // One pick in a while lands past the end of the list, and adds a motif.
            int slot = random.Next(motifs.Count + 1);
            Motif? old = slot < motifs.Count ? motifs[slot] : null;
            Remove(old);
            Motif? changed = old is null ? Sprout() : Change(old);
            if (Add(changed))
            {
                double temperature = heat * Hot * Math.Pow(Cold / Hot, step / (double)steps);
                double judged = critic.Judge(motifs);
                if (judged >= merit + temperature * Math.Log(random.NextDouble()))
                {
                    merit = judged;
                    if (merit > best.Merit)
                        best = ([.. motifs], merit);
                    continue;
                }
                Remove(changed);
            }
            Add(old);
        }
        return best;
    }

    bool Add(Motif? motif)
    {
        if (motif is null)
            return true;
        bool fits = loom.TryLay(motif.Strands);
        if (fits)
            motifs.Add(motif);
        return fits;
    }

    void Remove(Motif? motif)
    {
        if (motif is not null && motifs.Remove(motif))
            loom.Lift(motif.Strands);
    }

    /// <summary>A variation on a motif, or null for none in its place.</summary>
    Motif? Change(Motif motif)
    {
        Strand seed = motif.Strands[0];
        int roll = random.Next(100);
        if (roll < 12)
            return motif with { Reversed = motif.Reversed ^ 1 << random.Next(motif.Strands.Length) };
        if (roll < 27)
            return Sprout();

        growing.Clear();
        growing.AddRange(seed.Nodes);
        if (roll < 32 && recipe.LongGroups > 0)
            return Grown(seed.Kind == StrandKind.Long ? StrandKind.Short : StrandKind.Long, motif.Reversed);

        bool fromStart = random.Next(2) == 0;
        if (fromStart)
            growing.Reverse();
        int cut = Math.Min(random.Next(growing.Count), random.Next(growing.Count));
        growing.RemoveRange(growing.Count - cut, cut);
        Grow(Math.Max(0, cut + random.Next(-2, 4)));
        if (fromStart)
            growing.Reverse();
        return Grown(seed.Kind, motif.Reversed);
    }

    Motif? Sprout()
    {
        growing.Clear();
        growing.Add(random.Next(lattice.Nodes.Length));
        int[] symmetry = lattice.Symmetries[random.Next(lattice.Symmetries.Length)];
        int root = growing[0];
        int image = symmetry[root];
        if (symmetry != lattice.Symmetries[0] && (image == root || lattice.DirectionTo(root, image) >= 0))
        {
            // On an axis or at the centre, a strand can be its own image.
            Grow(random.Next(1, 8));
            growing.InsertRange(0, [.. growing.Skip(image == root ? 1 : 0).Reverse().Select(node => symmetry[node])]);
        }
        else
        {
            Grow(random.Next(3, 10));
        }
        return Grown(
            random.Next(recipe.Groups) < recipe.LongGroups ? StrandKind.Long : StrandKind.Short,
            random.Next()
        );
    }

    /// <summary>Walks on from the last growing node, mostly straight, as far as the loom has room.</summary>
    void Grow(int steps)
    {
        int heading =
            growing.Count > 1 ? lattice.DirectionTo(growing[^2], growing[^1]) : random.Next(lattice.Directions);
        for (; steps > 0; steps--)
        {
            int side = 2 * random.Next(2) - 1;
            bool turnsFirst = random.Next(4) == 0;
            if (!(turnsFirst && TryStep(side) || TryStep(0) || TryStep(side) || TryStep(-side)))
                return;
        }

        bool TryStep(int turn)
        {
            int node = growing[^1];
            int way = lattice.Turned(heading, turn);
            int next = lattice.Neighbour(node, way);
            if (next == Lattice.None || growing.Contains(next) || turn != 0 && !loom.IsVacant(node))
                return false;
            if (!loom.IsOpen(node, way) || !loom.IsOpen(next, lattice.Opposite(way)))
                return false;
            growing.Add(next);
            heading = way;
            return true;
        }
    }

    Motif? Grown(StrandKind kind, int reversed) =>
        Strand.Through(lattice, [.. growing], kind) is { } seed ? new Motif(seed.Images(lattice), reversed) : null;

    Draft ToDraft(Motif[] layout)
    {
        var draft = new Draft();
        foreach (var motif in layout)
        {
            for (int i = 0; i < motif.Strands.Length; i++)
            {
                draft.AddPiece(lattice.ControlPoints(motif.Strands[i].Nodes), motif.Strands[i].Kind == StrandKind.Long);
                if (motif.IsReversed(i))
                    draft.Reverse(draft.Groups - 1);
            }
        }
        foreach (var walk in walks)
            draft.AddWalk(lattice.Nodes[walk.Nodes[0]], lattice.Nodes[walk.Nodes[^1]]);
        return draft;
    }
}

/// <summary>
/// A strand with its symmetric images. Each may run either way, a bit of <paramref name="Reversed"/>
/// saying which, so a symmetric figure need not be a symmetric puzzle.
/// </summary>
public sealed record Motif(Strand[] Strands, int Reversed)
{
    public bool IsReversed(int strand) => (Reversed >> strand & 1) != 0;
}
