namespace Rv.Lerp;

/// <summary>Moves a target along a Catmull-Rom spline whose points are in the tween's own space.</summary>
public class RvLerpSpline : RvLerpBase
{
    /// <summary>At least four are needed to play; the first and the last only shape the ends.</summary>
    public List<Vector3> points = [Vector3.Zero, Vector3.Zero];
    public Transform target = null!;

    protected override void Attached() => target ??= Transform;

    protected override void _Lerp(float per, bool @event) =>
        target.Position = MathTools.GetSplinePoint(points, per, Transform);
}
