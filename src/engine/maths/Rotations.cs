namespace Rollhome.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Maths.ToRadians);

        /// <summary>The rotation whose forward axis is the direction given, kept as upright as it can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            Vector3 z = forward.Unit;
            Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Unit;
            Vector3 b = to.Unit;
            float cosine = Vector3.Dot(a, b);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
            return Quaternion.About(Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180f);
        }
    }

    extension(Quaternion rotation)
    {
        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            float x = MathF.Atan2(-m.M32, level);
            // Looking straight up or down, y and z turn about one axis; y takes all of it.
            return level > 1e-4f
                ? new Vector3(Tidy(x), Tidy(MathF.Atan2(m.M31, m.M33)), Tidy(MathF.Atan2(m.M12, m.M22)))
                : new Vector3(Tidy(x), Tidy(MathF.Atan2(-m.M13, m.M11)), 0f);
        }
    }

    private static float Tidy(float radians)
    {
        float degrees = radians * Maths.ToDegrees;
        return degrees < -1e-3f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
