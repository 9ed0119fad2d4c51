/*
 * Submits a separate quad for each pair of neighbouring points, so fewer than two points draw
 * nothing.
 */
namespace Rollhome.Engine;

/// <summary>Draws a line of even width through points, in its <see cref="Renderer.Tint"/>.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.1f;
    public bool IsInWorldSpace { get; set; } = true;

    protected override void Attached() => Material ??= Material.Shared("Transparent");

    internal override void Submit(CameraView view)
    {
        for (int i = 1; Material is not null && i < Points.Count; i++)
            view.Add(this, Mesh.Quad, Mesh.Quad.Part(0), Material, view.Band(InWorld(i - 1), InWorld(i), Width));
    }

    /// <summary>
    /// Local points follow the object's transform when read, at each submit; Width is handed on
    /// unscaled in both cases.
    /// </summary>
    private Vector3 InWorld(int index) => IsInWorldSpace ? Points[index] : Transform.PointToWorld(Points[index]);
}
