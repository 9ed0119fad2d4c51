/// <summary>A box that keeps to one side or corner of a <see cref="TrunkNode"/>, as seen from above.</summary>
public class TrunkLayout : Component, IHasHandles
{
    public enum LayoutDir
    {
        Top,
        Bottom,
        Left,
        Right,
        Top_Left,
        Top_Right,
        Bottom_Left,
        Bottom_Right,
    }

    public LayoutDir layoutDir;
    public Vector3 Size;

    private Vector3 Outward =>
        layoutDir switch
        {
            LayoutDir.Top => new(0, 0, 1),
            LayoutDir.Bottom => new(0, 0, -1),
            LayoutDir.Left => new(-1, 0, 0),
            LayoutDir.Right => new(1, 0, 0),
            LayoutDir.Top_Left => new(-1, 0, 1),
            LayoutDir.Top_Right => new(1, 0, 1),
            LayoutDir.Bottom_Left => new(-1, 0, -1),
            _ => new(1, 0, -1),
        };

    /// <summary>
    /// Maps each outward component from -1, 0 or 1 to 0, 0.5 or 1 between Min and Max. Top_Left
    /// thus takes Min.X and Max.Z. Only x and z are set, so the height stays.
    /// </summary>
    public void UpdatePosition(TrunkNode center) =>
        Transform.SetPositionXZ(Vector3.Lerp(center.Min, center.Max, (Outward + Vector3.One) / 2));

    /// <summary>
    /// Shifts the box outward by half its size, so that its inner side or corner touches the
    /// bounds, and up by half so that it stands on the position.
    /// </summary>
    public void DrawHandles() =>
        DebugLines.DrawBox(
            new Bounds(Transform.Position + (Outward + Vector3.Up) * Size / 2, Size),
            Outward.X == 0 ? Color.Blue
                : Outward.Z == 0 ? Color.Red
                : Color.Green
        );
}
