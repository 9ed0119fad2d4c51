/// <summary>The bounds of the mesh on its object, for a <see cref="TrunkManager"/> to lay boxes around.</summary>
public class TrunkNode : Component, IHasHandles
{
    public Vector3 Center;
    public Vector3 Size;
    public Vector3 Min;
    public Vector3 Max;

    private MeshRenderer? Renderer => field ??= Get<MeshRenderer>();

    public void GetBoundData()
    {
        if (Renderer?.Bounds is { } bounds)
            (Center, Size, Min, Max) = (Vector3.Zero, bounds.Size, bounds.Min, bounds.Max);
    }

    // The size is the world's, so the node's own scale is in it already.
    public void DrawHandles() => DebugLines.DrawBox(new Bounds(Transform.PointToWorld(Center), Size), Color.Red);

    protected override void Attached() => GetBoundData();
}
