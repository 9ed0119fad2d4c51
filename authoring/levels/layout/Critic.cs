namespace Rollhome.LevelMaker;

/// <summary>
/// The taste of the level maker, as a score. It likes calm paths that fill the board evenly and
/// lean on each other in long chains. The weights were set by looking at contact sheets.
/// </summary>
public sealed class Critic(Recipe recipe, Lattice lattice, Loom loom, List<Strand> walks)
{
    const int MostGroups = 64;

    readonly Strand[] groups = new Strand[MostGroups];
    readonly bool[] reversed = new bool[MostGroups];

    /// <summary>For each group, those that must be home before it, and those it leans on either way.</summary>
    readonly ulong[] after = new ulong[MostGroups];
    readonly ulong[] linked = new ulong[MostGroups];
    int count;

    public double Judge(List<Motif> motifs)
    {
        count = 0;
        foreach (var motif in motifs)
        {
            for (int i = 0; i < motif.Strands.Length; i++, count++)
                (groups[count], reversed[count], after[count], linked[count]) = (
                    motif.Strands[i],
                    motif.IsReversed(i),
                    0,
                    0
                );
        }
        return Paths() + Spread() + Meetings() + Order() + Crosswalks() - 9 * Math.Abs(count - recipe.Groups);
    }

    double Paths()
    {
        // A honeycomb's corners are gentle, so a path may have more of them. A ring's arcs already bend.
        var (calmCorners, sternness) = recipe.Style.Weave switch
        {
            Weave.Honeycomb => (3, 1),
            Weave.Ring => (1, 3),
            _ => (2, 1),
        };
        double score = 0;
        int longGroups = 0;
        foreach (var strand in groups.AsSpan(0, count))
        {
            int length = strand.Nodes.Length - 1;
            int spare = Math.Max(0, strand.Corners - calmCorners);
            score -= sternness * (strand.Fidget + 0.6 * spare * spare);
            score -= length switch
            {
                2 => 2.5,
                3 => 0.7,
                > 13 => 0.4 * (length - 13),
                _ => 0,
            };
            score -= strand.Corners == 0 ? 0.5 : 0;
            longGroups += strand.Kind == StrandKind.Long ? 1 : 0;
        }
        return score - 1.2 * Math.Abs(longGroups - recipe.LongGroups);
    }

    /// <summary>A lone empty node is breathing room; a patch of them is a hole in the picture, and a huddle of balls a blot.</summary>
    double Spread()
    {
        double score = 0;
        for (int node = 0; node < lattice.Nodes.Length; node++)
        {
            if (!loom.IsVacant(node))
            {
                score -= HoldsEnd(node) ? 0.2 * EndsAround(node) : 0;
                continue;
            }
            int bare = 0;
            for (int direction = 0; direction < lattice.Directions; direction++)
            {
                int next = lattice.Neighbour(node, direction);
                bare += next == Lattice.None || loom.IsVacant(next) ? 1 : 0;
            }
            double share = bare / (double)lattice.Directions;
            score -= 0.1 + 1.6 * share * share * share;
        }
        return score;
    }

    bool HoldsEnd(int node)
    {
        foreach (var visit in loom.At(node))
        {
            if (visit.Use is NodeUse.Rest or NodeUse.Nose)
                return true;
        }
        return false;
    }

    int EndsAround(int node)
    {
        int ends = 0;
        for (int direction = 0; direction < lattice.Directions; direction++)
        {
            int next = lattice.Neighbour(node, direction);
            ends += next != Lattice.None && HoldsEnd(next) ? 1 : 0;
        }
        return ends;
    }

    /// <summary>Scores the nodes that two groups share, and notes the order that each forces.</summary>
    double Meetings()
    {
        int crossings = 0,
            contacts = 0,
            sharedHoles = 0,
            repeats = 0;
        for (int node = 0; node < lattice.Nodes.Length; node++)
        {
            if (loom.At(node) is not [var a, var b] || a.Use == NodeUse.Crosswalk || b.Use == NodeUse.Crosswalk)
                continue;
            if (a.Use == NodeUse.Through && b.Use == NodeUse.Through)
            {
                crossings++;
                continue;
            }
            int first = IndexOf(a.Strand),
                second = IndexOf(b.Strand);
            if ((linked[first] >> second & 1) != 0)
                repeats++;
            else
                contacts++;
            sharedHoles += a.Use == b.Use ? 1 : 0;
            Rests(a, first, second);
            Rests(b, second, first);
        }
        double wantedContacts = recipe.Groups * (recipe.MovesBack > 0 ? 1.4 : 1.2) - 1;
        return 1.2 * Math.Min(contacts, wantedContacts)
            - 0.5 * repeats
            - 0.6 * Math.Abs(crossings - 0.6 * Math.Max(1, recipe.Groups - 3))
            - (recipe.SharedHole && sharedHoles == 0 ? 8 : Math.Max(0, sharedHoles - 2));
    }

    void Rests(Loom.Visit visit, int group, int onPathOf)
    {
        if (visit.Use == NodeUse.Through)
            return;
        bool startsHere = visit.Index <= 1 != reversed[group];
        var (early, late) = startsHere ? (group, onPathOf) : (onPathOf, group);
        after[late] |= 1UL << early;
        linked[group] |= 1UL << onPathOf;
        linked[onPathOf] |= 1UL << group;
    }

    /// <summary>Plays the board in waves of all that is free: more waves make a deeper puzzle.</summary>
    double Order()
    {
        ulong all = (1UL << count) - 1;
        ulong home = 0;
        int waves = 0;
        while (home != all)
        {
            ulong free = 0;
            for (int group = 0; group < count; group++)
                free |= (after[group] & ~home) == 0 ? 1UL << group : 0;
            if (free == home)
                break;
            home = free;
            waves++;
        }
        int stuck = count - BitOperations.PopCount(home);
        return 0.7 * Math.Min(waves, 2 + 0.45 * recipe.Groups)
            - (stuck > 0 ? 3 + 0.2 * stuck : 0)
            - 6 * (Islands(all) - 1);
    }

    /// <summary>The number of separate puzzles that the board falls into.</summary>
    int Islands(ulong unseen)
    {
        int islands = 0;
        for (; unseen != 0; islands++)
        {
            for (ulong shore = 1UL << BitOperations.TrailingZeroCount(unseen); shore != 0; shore &= unseen)
            {
                int group = BitOperations.TrailingZeroCount(shore);
                unseen &= ~(1UL << group);
                shore |= linked[group];
            }
        }
        return islands;
    }

    double Crosswalks()
    {
        double score = 0;
        foreach (var walk in walks)
        {
            int crossed = 0;
            foreach (int node in walk.Nodes)
                crossed += loom.At(node).Length - 1;
            score += crossed == 0 ? -5 : Math.Min(crossed, 2);
        }
        return score;
    }

    int IndexOf(Strand strand)
    {
        int group = 0;
        while (groups[group] != strand)
            group++;
        return group;
    }
}
