namespace Rollhome.LevelMaker;

/// <summary>
/// The nodes that paths run through and the symmetries among them. Directions are numbered around
/// a node, so that a path goes straight by keeping its number and turns by one.
/// </summary>
public sealed class Lattice
{
    /// <summary>The distance between neighbouring lanes: just the room a barrier needs.</summary>
    public const float Pitch = 1.5f;

    public const int None = -1;

    /// <summary>Columns and rows by the most groups they hold in comfort; the last is the largest the camera shows.</summary>
    static readonly (int Groups, int Columns, int Rows)[] SquareSizes =
    [
        (4, 5, 6),
        (6, 6, 7),
        (8, 7, 8),
        (9, 7, 9),
        (11, 8, 10),
        (14, 9, 11),
        (int.MaxValue, 10, 12),
    ];

    readonly int[] neighbours;
    readonly Weave weave;

    Lattice(Style style, IEnumerable<Vector2> nodes, int directions, Func<Vector2, int, Vector2> step)
    {
        Nodes = [.. nodes];
        Directions = directions;
        weave = style.Weave;
        neighbours =
        [
            .. Nodes.SelectMany(node => Enumerable.Range(0, directions).Select(way => Find(step(node, way)))),
        ];
        Symmetries =
        [
            .. from side in style.Mirrored ? [1, -1] : (int[])[1]
            from turn in Enumerable.Range(0, style.Turns)
            select Array.ConvertAll(
                Nodes,
                node => Find(Turn(node with { X = side * node.X }, MathF.Tau * turn / style.Turns))
            ),
        ];
    }

    public Vector2[] Nodes { get; }
    public int Directions { get; }

    /// <summary>Each symmetry as a map from node to node, the identity first.</summary>
    public int[][] Symmetries { get; }

    /// <summary>A lattice of that style with room for that many groups.</summary>
    public static Lattice For(Style style, int groups) =>
        style.Weave switch
        {
            Weave.Square => Square(style, groups),
            Weave.Diamond => Diamond(style, groups),
            Weave.Honeycomb => Honeycomb(style, groups),
            _ => Ring(style, groups),
        };

    public int Neighbour(int node, int direction) => neighbours[node * Directions + direction];

    public int Turned(int direction, int by) => (direction + by + Directions) % Directions;

    public int Opposite(int direction) => Turned(direction, Directions / 2);

    public int DirectionTo(int node, int neighbour) =>
        neighbours.AsSpan(node * Directions, Directions).IndexOf(neighbour);

    /// <summary>The control points of a path through those nodes. An arc gets more, to stay round.</summary>
    public Vector2[] ControlPoints(int[] path)
    {
        List<Vector2> points = [Nodes[path[0]]];
        foreach (Vector2 to in path.Skip(1).Select(node => Nodes[node]))
        {
            Vector2 from = points[^1];
            float angle = weave == Weave.Ring ? MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to)) : 0;
            int spans = (int)MathF.Ceiling(MathF.Abs(angle) * from.Length() / Pitch);
            for (int i = 1; i < spans; i++)
                points.Add(Turn(from, angle * i / spans));
            points.Add(to);
        }
        // The camera looks down at a slant, so a round figure is drawn taller to look round.
        float stretch = weave is Weave.Ring or Weave.Honeycomb ? 1 / Framing.Foreshortening : 1;
        return [.. points.Select(point => point with { Y = point.Y * stretch })];
    }

    static Lattice Square(Style style, int groups)
    {
        var (_, columns, rows) = SquareSizes.First(size => groups <= size.Groups);
        if (style.Turns == 4)
            columns = rows = groups switch
            {
                <= 8 => 7,
                <= 12 => 9,
                _ => 10,
            };
        var nodes =
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            select new Vector2(column - (columns - 1) / 2f, row - (rows - 1) / 2f) * Pitch;
        return Straight(style, nodes, 4, new Vector2(0, Pitch));
    }

    static Lattice Diamond(Style style, int groups)
    {
        const float Half = 1.07f;
        int across = groups switch
        {
            <= 6 => 4,
            <= 9 => 5,
            _ => 6,
        };
        int up = style.Turns == 4 ? across : across + 1;
        var nodes =
            from y in Enumerable.Range(-up, 2 * up + 1)
            from x in Enumerable.Range(-across, 2 * across + 1)
            where (x + y) % 2 == 0 == (across % 2 == 1 || style.Turns != 4)
            select new Vector2(x, y) * Half;
        return Straight(style, nodes, 4, new Vector2(Half));
    }

    static Lattice Honeycomb(Style style, int groups)
    {
        // Longer than the square pitch, because parallel lanes lie closer than neighbouring nodes.
        var edge = new Vector2(0, 1.75f);
        float radius = groups <= 6 ? 5.3f : 7.1f;
        var nodes =
            from a in Enumerable.Range(-5, 11)
            from b in Enumerable.Range(-5, 11)
            let node = a * edge + b * Turn(edge, MathF.Tau / 6)
            where node.Length() < radius
            select node;
        return Straight(style, nodes, 6, edge);
    }

    static Lattice Ring(Style style, int groups)
    {
        const int Spokes = 12;
        const float Innermost = 2.7f;
        const float Gap = 1.4f;
        var nodes =
            from ring in Enumerable.Range(0, groups <= 7 ? 3 : 4)
            from spoke in Enumerable.Range(0, Spokes)
            select Turn(new Vector2(0, Innermost + ring * Gap), MathF.Tau * spoke / Spokes);
        return new Lattice(
            style,
            nodes,
            4,
            (node, way) =>
                way % 2 == 0
                    ? node + Vector2.Normalize(node) * Gap * (1 - way)
                    : Turn(node, MathF.Tau / Spokes * (2 - way))
        );
    }

    static Lattice Straight(Style style, IEnumerable<Vector2> nodes, int directions, Vector2 edge) =>
        new(style, nodes, directions, (node, way) => node + Turn(edge, MathF.Tau * way / directions));

    static Vector2 Turn(Vector2 point, float radians) => Vector2.Transform(point, Matrix3x2.CreateRotation(radians));

    int Find(Vector2 point) => Array.FindIndex(Nodes, node => Vector2.DistanceSquared(node, point) < 0.01f);
}
