namespace Rv.Lerp;

/// <summary>Moves a target along a quadratic Bezier curve whose points are its local positions.</summary>
public class RvLerpLocalBezier : RvLerpBezier
{
    protected override void _Lerp(float per, bool @event) => target.LocalPosition = PointAt(per);
}
