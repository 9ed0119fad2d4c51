namespace Rv.Lerp;

/// <summary>Moves its own rectangle along a quadratic Bezier curve of anchored positions.</summary>
public class RvLerpRectTransformBezier : RvLerpBase
{
    public Vector2 start;
    public Vector2 control;
    public Vector2 end;

    protected override void _Lerp(float per, bool @event) =>
        Owner.Rect.AnchoredPosition = MathTools.GetBezierPointUnclamped(start.XY0, control.XY0, end.XY0, per).XY;
}
