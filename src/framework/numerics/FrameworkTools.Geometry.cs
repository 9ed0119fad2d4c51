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

    /// <summary>The world point under a screen point, as far in front of the camera as <paramref name="_center"/> is.</summary>
    public static Vector3 ConvertScreenToWorld(Vector2 mouse, Vector3 _center, Camera _camera) =>
        _camera.ScreenToWorld(new Vector3(mouse, _camera.WorldToScreen(_center).Z));

    public static Vector3 ConvertScreenToWorld(Vector2 mouse, Transform _trans, Camera _camera) =>
        ConvertScreenToWorld(mouse, _trans.Position, _camera);

    /// <summary>At the depth of the world's origin.</summary>
    public static Vector3 ConvertScreenToWorld(Vector2 mouse, Camera _camera) =>
        ConvertScreenToWorld(mouse, Vector3.Zero, _camera);

    public static Vector3 ConvertMouseToWorld(Transform _trans, Camera _camera) =>
        ConvertScreenToWorld(Input.PointerPosition, _trans, _camera);
}
