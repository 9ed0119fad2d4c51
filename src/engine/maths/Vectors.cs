namespace Rollhome.Engine;

/// <summary>The engine's axes (left-handed, y up, z forward) and the vector operations it adds.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-12f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
    }

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Unit => vector.LengthSquared() > TinySquared ? Vector3.Normalize(vector) : Vector3.Zero;
        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        public Vector2 Unit => vector.LengthSquared() > TinySquared ? Vector2.Normalize(vector) : Vector2.Zero;
        public Vector3 XY0 => new(vector, 0f);
    }

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

    /// <summary>Turns one vector towards another along the arc between them, blending their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        Quaternion turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.Between(from, to), Maths.Clamp01(t));
        return turn.Rotate(from.Unit) * Maths.Lerp(from.Length(), to.Length(), t);
    }

    /// <inheritdoc cref="Maths.Damp"/>
    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float settleTime, float deltaTime) =>
        new(
            Maths.Damp(from.X, to.X, ref velocity.X, settleTime, deltaTime),
            Maths.Damp(from.Y, to.Y, ref velocity.Y, settleTime, deltaTime),
            Maths.Damp(from.Z, to.Z, ref velocity.Z, settleTime, deltaTime)
        );
}
