namespace Rollhome.Engine;

// Every shape is centred on the origin with its axis along y. Outlines are given as (x, z), profiles as (radius, y).
public sealed partial class MeshBuilder
{
    private const int DefaultSegments = 16;
    private const int BevelSteps = 2;

    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    private const float SmoothBend = 0.6f;

    public MeshBuilder Sphere(float radius, Color color, int segments = DefaultSegments) =>
        Capsule(radius, radius * 2, color, segments);

    /// <summary>A rod with round ends; the height includes them.</summary>
    public MeshBuilder Capsule(float radius, float height, Color color, int segments = DefaultSegments) =>
        Spin(BevelledSide(radius, height, radius, Math.Max(segments / 4, BevelSteps)), color, segments);

    public MeshBuilder Cylinder(
        float radius,
        float height,
        Color color,
        float bevel = 0f,
        int segments = DefaultSegments
    ) =>
        Spin(
            [
                new(new(0, -height / 2), -Vector2.UnitY),
                .. BevelledSide(radius, height, bevel, BevelSteps),
                new(new(0, height / 2), Vector2.UnitY),
            ],
            color,
            segments
        );

    /// <summary>A cone with its tip up, or cut off where it has narrowed to the top radius.</summary>
    public MeshBuilder Cone(
        float radius,
        float height,
        Color color,
        float topRadius = 0f,
        int segments = DefaultSegments
    ) =>
        Lathe(
            [new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)],
            color,
            segments
        );

    /// <summary>A ring lying flat; the radius runs to the middle of its tube.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, Color color, int segments = 24, int tubeSegments = 8) =>
        Spin([.. Arc(new Vector2(radius, 0), tubeRadius, -180, 180, tubeSegments)], color, segments);

    /// <summary>A flat circle facing up, or a flat ring.</summary>
    public MeshBuilder Disc(float radius, Color color, float innerRadius = 0f, int segments = 24) =>
        Lathe([new(radius, 0), new(innerRadius, 0)], color, segments)
            .Mapped(point => new Vector2(point.X, -point.Z) / (radius * 2) + new Vector2(0.5f));

    /// <summary>Spins a profile about y. Going up, its surface faces outwards; going down, inwards, as in a hole.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, Color color, int segments = DefaultSegments) =>
        Spin(WithNormals(profile, isClosed: false), color, segments);

    /// <summary>A box with all its edges rounded to the radius.</summary>
    public MeshBuilder Box(Vector3 size, float radius, Color color) => Slab(size, radius, radius, color, BevelSteps);

    /// <summary>A plate with round corners, seen from above, and a smaller bevel along its top and bottom.</summary>
    public MeshBuilder Slab(Vector3 size, float cornerRadius, float bevel, Color color, int cornerSteps = 8)
    {
        cornerRadius = Math.Min(cornerRadius, Math.Min(size.X, size.Z) / 2);
        Vector2 inner = new Vector2(size.X, size.Z) / 2 - new Vector2(cornerRadius);
        int steps = cornerRadius > 0f ? cornerSteps : 1;
        List<Edge> outline =
        [
            .. Arc(inner, cornerRadius, 0, 90, steps),
            .. Arc(inner with { X = -inner.X }, cornerRadius, 90, 180, steps),
            .. Arc(-inner, cornerRadius, 180, 270, steps),
            .. Arc(inner with { Y = -inner.Y }, cornerRadius, 270, 360, steps),
        ];
        return Raise(outline, size.Y, Math.Min(bevel, cornerRadius), color);
    }

    /// <summary>Gives thickness to an outline, which may be concave and run either way round but must not cross itself.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float height, Color color, float bevel = 0f)
    {
        Vector2[] points = [.. outline];
        if (Polygon.SignedArea(points) < 0f)
            Array.Reverse(points);
        return Raise(WithNormals(points, isClosed: true), height, bevel, color);
    }

    /// <summary>The outline of a star with one point towards +z, for <see cref="Extrude"/>.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? outerRadius : innerRadius)),
        ];

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static IEnumerable<Edge> Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            Vector2 normal = Direction(from + (to - from) * i / steps);
            yield return new Edge(center + normal * radius, normal);
        }
    }

    /// <summary>The profile of an upright side, from where its lower bevel starts to where its upper one ends.</summary>
    private static List<Edge> BevelledSide(float radius, float height, float bevel, int steps)
    {
        bevel = Math.Min(bevel, height / 2);
        steps = bevel > 0f ? steps : 1;
        var center = new Vector2(radius - bevel, height / 2 - bevel);
        return [.. Arc(center with { Y = -center.Y }, bevel, -90, 0, steps), .. Arc(center, bevel, 0, 90, steps)];
    }

    /// <summary>A line's points with normals to its right. A sharp corner comes twice, once for each side.</summary>
    private static List<Edge> WithNormals(ReadOnlySpan<Vector2> points, bool isClosed)
    {
        static Vector2 NormalOf(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Unit;

        var edges = new List<Edge>();
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 before =
                isClosed || i > 0 ? NormalOf(points[(i + points.Length - 1) % points.Length], points[i]) : default;
            Vector2 after =
                isClosed || i + 1 < points.Length ? NormalOf(points[i], points[(i + 1) % points.Length]) : default;
            Vector2 mean = (before + after).Unit;
            Vector2 mitre = mean / Math.Max(Vector2.Dot(mean, after), 0.3f);
            if (before == default || after == default || Vector2.Dot(before, after) > SmoothBend)
                edges.Add(new Edge(points[i], mean, mitre));
            else
                edges.AddRange([new Edge(points[i], before, mitre), new Edge(points[i], after, mitre)]);
        }
        return edges;
    }

    private MeshBuilder Spin(List<Edge> profile, Color color, int segments)
    {
        BeginShape();
        float length = profile.Zip(profile.Skip(1), (a, b) => Vector2.Distance(a.Point, b.Point)).Sum();
        float along = 0f;
        Vector2 previous = profile[0].Point;
        foreach ((Vector2 point, Vector2 normal, _) in profile)
        {
            along += Vector2.Distance(previous, point);
            previous = point;
            for (int i = 0; i <= segments; i++)
            {
                Vector2 outward = Direction(360f * i / segments);
                var uv = new Vector2((float)i / segments, 1 - along / length);
                AddCorner(Lift(outward * point.X, point.Y), Lift(outward * normal.X, normal.Y), uv, color);
            }
        }
        JoinRings(profile.Count, segments + 1);
        return this;
    }

    private MeshBuilder Raise(List<Edge> outline, float height, float bevel, Color color)
    {
        BeginShape();
        List<Edge> side = BevelledSide(0f, height, bevel, BevelSteps);
        foreach ((Vector2 inset, Vector2 slope, _) in side)
        {
            foreach (Edge edge in outline.Append(outline[0]))
                AddCorner(Lift(edge.Inset(-inset.X), inset.Y), Lift(edge.Normal * slope.X, slope.Y), default, color);
        }
        int ringLength = outline.Count + 1;
        JoinRings(side.Count, ringLength);

        int top = (side.Count - 1) * ringLength;
        foreach (
            (int a, int b, int c) in Polygon.Triangulate([.. outline.Select(edge => edge.Inset(-side[0].Point.X))])
        )
        {
            AddTriangle(a, b, c);
            AddTriangle(top + a, top + c, top + b);
        }

        Vector2 min = outline.Select(edge => edge.Point).Aggregate(Vector2.Min);
        Vector2 max = outline.Select(edge => edge.Point).Aggregate(Vector2.Max);
        return Mapped(point => new Vector2(point.X - min.X, max.Y - point.Z) / (max - min));
    }

    private static Vector3 Lift(Vector2 flat, float y) => new(flat.X, y, flat.Y);

    /// <summary>A point of a profile or an outline. The mitre is how far it moves when both its sides move out by 1.</summary>
    private readonly record struct Edge(Vector2 Point, Vector2 Normal, Vector2? Mitre = null)
    {
        public Vector2 Inset(float distance) => Point - (Mitre ?? Normal) * distance;
    }
}
