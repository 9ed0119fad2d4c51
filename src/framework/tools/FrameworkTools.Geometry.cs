namespace RvFramework.Core;

// Geometry on the ground plane, and from the screen into the world.
public static partial class FrameworkTools
{
    /// <summary>The point seen from above: its x and z.</summary>
    public static Vector2 Vector3To2(Vector3 _in) => new(_in.X, _in.Z);

    public static float DistanceXZ(Vector3 a, Vector3 b) => Vector3To2(a - b).Length();

    /// <summary>The angle is in degrees.</summary>
    public static Vector3 V3RotateAround(Vector3 source, Vector3 axis, float angle) =>
        Quaternion.About(axis, angle).Rotate(source);
}
