/*
 * Gives the inherited _Lerp a world or local position, as the type says, and a rotation blended by
 * Slerp.
 */
namespace Rv.Lerp;

/// <summary>Moves, turns or scales its own object between two poses.</summary>
public class RvLerpTransform : RvLerpPose
{
    public Vector3[] moveData = new Vector3[2];

    protected override void Place(float t)
    {
        // Computed for every type, so moveData needs two elements even when only scale is tweened.
        Vector3 position = Vector3.Lerp(moveData[0], moveData[1], t);
        if (type is RvLerpTransformType.Position or RvLerpTransformType.TransAll)
            Transform.Position = position;
        else if (type is RvLerpTransformType.PositionLocal or RvLerpTransformType.TransAllLocal)
            Transform.LocalPosition = position;
    }

    protected override Quaternion Turn(float t) => Quaternion.Slerp(rotationData[0], rotationData[1], t);
}
