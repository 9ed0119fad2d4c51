/*
 * Finds which way an outline runs and cuts it into triangles, both from the sign of Turn. The
 * triangles are numbers into the given array, found lazily while the caller enumerates.
 */
namespace Rollhome.Engine;

/// <summary>Geometry of flat outlines.</summary>
internal static class Polygon
{
    private const float TinySquared = 1e-10f;

    /// <summary>Positive when the outline runs anticlockwise.</summary>
    public static float SignedArea(Vector2[] points) =>
        points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() / 2;

    /// <summary>Cuts an anticlockwise outline into anticlockwise triangles, by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        // Of neighbours closer than 1e-5 only the last stays. A twin left in would lie on its
        // corner's triangle, which Holds counts as inside, and block that ear.
        List<int> left =
        [
            .. Enumerable
                .Range(0, points.Length)
                .Where(i => Vector2.DistanceSquared(points[i], points[(i + 1) % points.Length]) > TinySquared),
        ];
        // A whole round without an ear ends the loop, so an outline that crosses itself yields
        // fewer triangles instead of hanging.
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at++)
        {
            at %= left.Count;
            (int a, int b, int c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            bool isEar =
                Turn(points[a], points[b], points[c]) > 0f
                && !left.Any(other =>
                    other != a && other != b && other != c && Holds(points[a], points[b], points[c], points[other])
                );
            misses = isEar ? 0 : misses + 1;
            if (!isEar)
                continue;
            // The next point slides into this place and at++ then skips it: a square gives (3, 0,
            // 1), then (1, 2, 3).
            left.RemoveAt(at);
            yield return (a, b, c);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0f && Turn(b, c, point) >= 0f && Turn(c, a, point) >= 0f;
}
