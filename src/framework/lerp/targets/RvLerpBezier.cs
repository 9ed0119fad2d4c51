namespace Rv.Lerp;

/// <summary>Moves a target along a quadratic Bezier curve whose points are in the tween's own space.</summary>
public class RvLerpBezier : RvLerpBase
{
    public Vector3 start;
    public Vector3 control;
    public Vector3 end;
    public Transform target = null!;

    protected override void Attached() => target ??= Transform;

    protected override void _Lerp(float per, bool @event) => target.Position = Transform.PointToWorld(PointAt(per));

    protected Vector3 PointAt(float per) => MathTools.GetBezierPointUnclamped(start, control, end, per);
}
