namespace Rollhome.LevelMaker;

/// <summary>
/// The strands laid on a lattice. It refuses what would be hard to read: two strands share a node
/// only to cross there, or for one to rest on the other, and they never share an edge.
/// </summary>
public sealed class Loom(Lattice lattice, bool sharesHoles)
{
    /// <summary>A strand's presence at its node number <paramref name="Index"/>.</summary>
    public readonly record struct Visit(Strand Strand, int Index)
    {
        public NodeUse Use => Strand.Uses[Index];
        public int Edges => Strand.Edges[Index];
    }

    readonly Visit[] visits = new Visit[2 * lattice.Nodes.Length];
    readonly int[] counts = new int[lattice.Nodes.Length];

    public ReadOnlySpan<Visit> At(int node) => visits.AsSpan(2 * node, counts[node]);

    public bool IsVacant(int node) => counts[node] == 0;

    /// <summary>Whether a further strand could touch the node by the edge in that direction.</summary>
    public bool IsOpen(int node, int direction) =>
        At(node) switch
        {
            [] => true,
            [var only] => only.Use != NodeUse.Alone && (only.Edges >> direction & 1) == 0,
            _ => false,
        };

    /// <summary>Lays all the strands, or none when one of them does not fit.</summary>
    public bool TryLay(ReadOnlySpan<Strand> strands)
    {
        for (int laid = 0; laid < strands.Length; laid++)
        {
            Strand strand = strands[laid];
            if (!Fits(strand))
            {
                Lift(strands[..laid]);
                return false;
            }
            for (int i = 0; i < strand.Nodes.Length; i++)
                visits[2 * strand.Nodes[i] + counts[strand.Nodes[i]]++] = new Visit(strand, i);
        }
        return true;
    }

    public void Lift(ReadOnlySpan<Strand> strands)
    {
        foreach (Strand strand in strands)
        {
            foreach (int node in strand.Nodes)
            {
                if (visits[2 * node].Strand == strand)
                    visits[2 * node] = visits[2 * node + 1];
                counts[node]--;
            }
        }
    }

    bool Fits(Strand strand)
    {
        for (int i = 0; i < strand.Nodes.Length; i++)
        {
            var there = At(strand.Nodes[i]);
            if (there.Length == 2 || there.Length == 1 && !CanShare(there[0], new Visit(strand, i)))
                return false;
        }
        return true;
    }

    bool CanShare(Visit a, Visit b) =>
        (a.Edges & b.Edges) == 0
        && (a.Use, b.Use) switch
        {
            (NodeUse.Alone, _) or (_, NodeUse.Alone) => false,
            (NodeUse.Through, _) or (_, NodeUse.Through) => true,
            (NodeUse.Rest, NodeUse.Rest) => sharesHoles,
            _ => false,
        };
}
