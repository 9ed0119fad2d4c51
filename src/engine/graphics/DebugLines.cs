/*
 * Collects coloured line segments in one shared list and adds them as quads to the main camera's
 * view. Draw stores a line with the real time at which it ends, and spheres and boxes are built
 * from such lines. Submit leaves the list as it is; Expire drops the lines whose time has passed,
 * and Reset drops them all.
 */
namespace Rollhome.Engine;

/// <summary>Thin lines that tools draw over the main camera's picture, for one frame or for a while.</summary>
public static class DebugLines
{
    private const float PixelWidth = 2f;
    private const int RingSides = 16;

    private static readonly List<Line> Shown = [];

    public static IReadOnlyList<Line> Lines => Shown;

    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0f) =>
        Shown.Add(new Line(from, to, color, Clock.RealTime + seconds));

    /// <summary>A sphere, as one ring about each axis.</summary>
    public static void DrawSphere(Vector3 centre, float radius, Color color, float seconds = 0f)
    {
        for (int side = 0; side < RingSides; side++)
        {
            (Vector2 a, Vector2 b) = (Corner(side), Corner(side + 1));
            Draw(centre + new Vector3(a.X, a.Y, 0), centre + new Vector3(b.X, b.Y, 0), color, seconds);
            Draw(centre + new Vector3(a.X, 0, a.Y), centre + new Vector3(b.X, 0, b.Y), color, seconds);
            Draw(centre + new Vector3(0, a.X, a.Y), centre + new Vector3(0, b.X, b.Y), color, seconds);
        }

        // Side 15 asks for corner 16, a full turn, which falls on corner 0 and closes the ring.
        Vector2 Corner(int index) =>
            radius * new Vector2(float.CosPi(2f * index / RingSides), float.SinPi(2f * index / RingSides));
    }

    /// <summary>A box, as its twelve edges.</summary>
    public static void DrawBox(Bounds box, Color color, float seconds = 0f)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                // Bits 1, 2 and 4 choose the far side in x, y and z, so corner 5 is far in x and
                // z. Drawing only from the end whose bit is clear leaves 12 of the 24 pairs, each
                // edge once.
                if ((corner & axis) == 0)
                    Draw(Corner(corner), Corner(corner | axis), color, seconds);
            }
        }

        Vector3 Corner(int bits) => box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    /// <summary>
    /// The comparison is strict: a line given 0 seconds stays while the clock reads the time it was
    /// drawn, and goes once the clock has moved on.
    /// </summary>
    internal static void Expire() => Shown.RemoveAll(line => line.Until < Clock.RealTime);

    internal static void Reset() => Shown.Clear();

    internal static void Submit(CameraView view)
    {
        if (Shown.Count == 0 || view.Camera != Camera.Main)
            return;
        Material material = Material.Shared("Overlay");
        foreach (Line line in Shown)
        {
            // The pixel size is taken at From, and that one width serves the whole line.
            Matrix4x4 place = view.Band(line.From, line.To, view.PixelSizeAt(line.From) * PixelWidth);
            view.AddQuads(material, 0, line.From, 1)[0] = new DrawInstance(place, line.Color.ToVector());
        }
    }

    public readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Until);
}
