/*
 * Supplies the position, size and turn that the inherited _Lerp asks for on each step: it calls
 * Place first, then Turn only for the kinds that rotate.
 */
namespace Rv.Lerp;

/// <summary>Moves, turns, scales or resizes its own rectangle between two poses.</summary>
public class RvLerpRectTransform : RvLerpPose
{
    /// <summary>Anchored positions.</summary>
    public Vector2[] moveData = new Vector2[2];
    public Vector2[] sizeData = new Vector2[2];

    protected override void Place(float t)
    {
        // Position and PositionLocal match neither branch, so with them this tween changes
        // nothing.
        if (
            type
            is RvLerpTransformType.AnchoredPosition
                or RvLerpTransformType.TransAll
                or RvLerpTransformType.TransAllLocal
        )
            Owner.Rect.AnchoredPosition = Vector2.Lerp(moveData[0], moveData[1], t);
        else if (type is RvLerpTransformType.SizeDelta)
            Owner.Rect.ExtraSize = Vector2.Lerp(sizeData[0], sizeData[1], t);
    }

    protected override Quaternion Turn(float t) => Quaternion.Lerp(rotationData[0], rotationData[1], t);
}
