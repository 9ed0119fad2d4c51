using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rollhome.Engine;

/// <summary>
/// A box grown by a radius, which covers every collider: a sphere has no extents, a capsule one, a box no radius.
/// </summary>
internal readonly record struct Hull(Vector3 Extents, float Radius) : ISupportMappable
{
    /// <summary>Half the size of the world-aligned box around the hull when it is turned by the rotation.</summary>
    public Vector3 Reach(Quaternion rotation) =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX * Extents.X, rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY * Extents.Y, rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * Extents.Z, rotation))
        + new Vector3(Radius);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        float length = toward.Length();
        result = Vector3.CopySign(Extents, toward) + (length > 0 ? toward * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
