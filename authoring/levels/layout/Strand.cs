namespace Rollhome.LevelMaker;

/// <summary>What a strand does at one of its nodes, which settles who may share the node.</summary>
public enum NodeUse : byte
{
    /// <summary>Rolls straight through: it may be crossed, or a ball may rest on it.</summary>
    Through,

    /// <summary>A single ball rests here.</summary>
    Rest,

    /// <summary>The inner ball of a long group rests here, reaching into whatever crosses it.</summary>
    Nose,

    /// <summary>A pedestrian crosses here.</summary>
    Crosswalk,

    /// <summary>A corner, the outer ball of a long group or the end of a walk: nobody else fits.</summary>
    Alone,
}

public enum StrandKind
{
    Short,
    Long,
    Walk,
}

/// <summary>A group's path or a pedestrian's walk, as a chain of lattice nodes.</summary>
public sealed class Strand
{
    Strand(int[] nodes, StrandKind kind)
    {
        Nodes = nodes;
        Kind = kind;
        Uses = new NodeUse[nodes.Length];
        Edges = new int[nodes.Length];
    }

    public int[] Nodes { get; }
    public StrandKind Kind { get; }
    public NodeUse[] Uses { get; }

    /// <summary>For each node, a bit per direction in which the strand leaves it.</summary>
    public int[] Edges { get; }
    public int Corners { get; private set; }

    /// <summary>How much it fidgets: corners that follow each other or an end too closely.</summary>
    public float Fidget { get; private set; }

    /// <summary>Null when the nodes are no chain, turn too sharply or leave a long group no straight to rest on.</summary>
    public static Strand? Through(Lattice lattice, int[] nodes, StrandKind kind)
    {
        int last = nodes.Length - 1;
        if (last < (kind == StrandKind.Long ? 4 : 2))
            return null;
        var strand = new Strand(nodes, kind);
        int heading = 0,
            lastTurn = 0;
        for (int i = 0; i < last; i++)
        {
            int way = lattice.DirectionTo(nodes[i], nodes[i + 1]);
            if (way < 0 || nodes.AsSpan(0, i).Contains(nodes[i + 1]))
                return null;
            strand.Edges[i] |= 1 << way;
            strand.Edges[i + 1] |= 1 << lattice.Opposite(way);

            int turn =
                i == 0 || way == heading ? 0
                : way == lattice.Turned(heading, 1) ? 1
                : -1;
            if (i > 0 && way != lattice.Turned(heading, turn))
                return null;
            if (turn != 0)
            {
                bool besideEnd = i == 1 || i == last - 1;
                if (besideEnd && kind == StrandKind.Long)
                    return null;
                strand.Uses[i] = NodeUse.Alone;
                strand.Corners++;
                strand.Fidget +=
                    (besideEnd ? 0.5f : 0)
                    + (lastTurn == -turn ? 1.2f : 0)
                    + (lastTurn == turn && lattice.Directions == 4 ? 1.1f : 0);
            }
            (heading, lastTurn) = (way, turn);
        }

        if (kind == StrandKind.Walk)
            Array.Fill(strand.Uses, NodeUse.Crosswalk);
        if (kind == StrandKind.Long)
            strand.Uses[1] = strand.Uses[last - 1] = NodeUse.Nose;
        strand.Uses[0] = strand.Uses[last] = kind == StrandKind.Short ? NodeUse.Rest : NodeUse.Alone;
        return strand;
    }

    /// <summary>The strand and its distinct images under the lattice's symmetries.</summary>
    public Strand[] Images(Lattice lattice)
    {
        List<Strand> images = [this];
        foreach (int[] symmetry in lattice.Symmetries.AsSpan(1))
        {
            int[] nodes = Array.ConvertAll(Nodes, node => symmetry[node]);
            if (!images.Exists(image => image.Follows(nodes)))
                images.Add(Through(lattice, nodes, Kind)!);
        }
        return [.. images];
    }

    bool Follows(int[] nodes) =>
        Nodes.AsSpan().SequenceEqual(nodes) || Nodes[0] == nodes[^1] && Enumerable.Reverse(Nodes).SequenceEqual(nodes);
}
