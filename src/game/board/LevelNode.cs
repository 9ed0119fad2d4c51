/// <summary>An aid to laying a level out by hand: two marked corners and the area between them.</summary>
public class LevelNode : Component, IHasHandles
{
    public Transform start = null!;
    public Transform end = null!;
    public bool isUpdate;

    public void UpdateParams(Vector3 pos0, Vector3 pos1) => (start.Position, end.Position) = (pos0, pos1);

    /// <summary>Marks the corners and the area for this frame.</summary>
    public void DrawHandles()
    {
        if (!isUpdate)
            return;
        (Vector3 from, Vector3 to) = (start.Position, end.Position);
        DebugLines.DrawSphere(from, 0.5f, Color.Green);
        DebugLines.DrawSphere(to, 0.5f, Color.Red);
        DebugLines.DrawBox(new Bounds((from + to) / 2, Vector3.Abs(to - from) with { Y = 0.01f }), Color.Blue);
        DebugLines.Draw(from, to, Color.Blue);
    }
}
