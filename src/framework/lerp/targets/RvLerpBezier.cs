namespace Rv.Lerp;

/// <summary>Moves a target along a quadratic Bezier curve whose points are in the tween's own space.</summary>
public class RvLerpBezier : RvLerpBase, IHasHandles
{
    private const float HandleRadius = 0.08f;

    public Vector3 start;
    public Vector3 control;
    public Vector3 end;
    public Transform target = null!;

    /// <summary>Marks the three points for this frame, as an aid to placing them.</summary>
    public void DrawHandles()
    {
        DebugLines.DrawSphere(Transform.PointToWorld(start), HandleRadius, Color.Green);
        DebugLines.DrawSphere(Transform.PointToWorld(control), HandleRadius, Color.Yellow);
        DebugLines.DrawSphere(Transform.PointToWorld(end), HandleRadius, Color.Red);
    }

    protected override void Attached() => target ??= Transform;

    protected override void _Lerp(float per, bool @event) => target.Position = Transform.PointToWorld(PointAt(per));

    protected Vector3 PointAt(float per) => MathTools.GetBezierPointUnclamped(start, control, end, per);
}
