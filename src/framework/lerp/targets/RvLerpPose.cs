namespace Rv.Lerp;

/// <summary>What a transform tween moves. The "All" kinds set position, rotation and scale.</summary>
public enum RvLerpTransformType
{
    Position,
    PositionLocal,
    Rotation,
    RotationLocal,
    Scale,
    TransAll,
    TransAllLocal,
    AnchoredPosition,
    SizeDelta,
}

/// <summary>
/// What the tweens of a transform and of a rectangle share: the turn and the scale of their own object.
/// Each pair of values is the start and the end.
/// </summary>
public abstract class RvLerpPose : RvLerpBase
{
    public RvLerpTransformType type;
    public Vector3[] scaleData = [Vector3.One, Vector3.One];
    public Quaternion[] rotationData = [Quaternion.Identity, Quaternion.Identity];

    protected override void _Lerp(float per, bool @event)
    {
        float t = isValueCurve ? per : Maths.Clamp01(per);
        Place(t);
        if (type is RvLerpTransformType.Rotation or RvLerpTransformType.TransAll)
            Transform.Rotation = Turn(t);
        if (type is RvLerpTransformType.RotationLocal or RvLerpTransformType.TransAllLocal)
            Transform.LocalRotation = Turn(t);
        if (type is RvLerpTransformType.Scale or RvLerpTransformType.TransAll or RvLerpTransformType.TransAllLocal)
            Transform.LocalScale = Vector3.Lerp(scaleData[0], scaleData[1], t);
    }

    /// <summary>Sets the position or size, if <see cref="type"/> asks for one.</summary>
    protected abstract void Place(float t);

    protected abstract Quaternion Turn(float t);
}
