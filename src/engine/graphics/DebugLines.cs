namespace Rollhome.Engine;

/// <summary>Thin lines that tools draw over the main camera's picture, for one frame or for a while.</summary>
public static class DebugLines
{
    private const float PixelWidth = 2f;

    private static readonly List<Line> Shown = [];

    public static IReadOnlyList<Line> Lines => Shown;

    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0f) =>
        Shown.Add(new Line(from, to, color, Clock.RealTime + seconds));

    internal static void Expire() => Shown.RemoveAll(line => line.Until < Clock.RealTime);

    internal static void Reset() => Shown.Clear();

    internal static void Submit(CameraView view)
    {
        if (Shown.Count == 0 || view.Camera != Camera.Main)
            return;
        Material material = Material.Shared("Overlay");
        foreach (Line line in Shown)
        {
            float pixel = view.Camera.HalfViewAt(view.DistanceTo(line.From)).Y * 2 / view.Camera.PixelSize.Y;
            Matrix4x4 place = view.Band(line.From, line.To, pixel * PixelWidth);
            view.AddQuads(material, 0, line.From, 1)[0] = new DrawInstance(place, line.Color.ToVector());
        }
    }

    public readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Until);
}
