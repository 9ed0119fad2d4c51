namespace Rollhome.Engine;

/// <summary>Where an emitter's particles are born and which way they fly, in its own space.</summary>
/// <param name="Reach">Half the size of the region they are born in.</param>
/// <param name="FromUp">Degrees between their direction and +y.</param>
/// <param name="IsBox">Whether they are born anywhere in a box, or out from the centre along their direction.</param>
public readonly record struct EmitterShape(Vector3 Reach, Between FromUp, bool IsBox = false)
{
    /// <summary>Out in every direction, from the surface of a ball.</summary>
    public static EmitterShape Sphere(float radius) => new(new Vector3(radius), (0f, 180f));

    /// <summary>Upwards, within an angle of +y.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0f) => new(new Vector3(radius), (0f, degrees));

    /// <summary>Out from a circle that lies flat, rising at an angle.</summary>
    public static EmitterShape Ring(float radius, float riseDegrees = 0f) =>
        new(new Vector3(radius, 0, radius), 90f - riseDegrees);

    /// <summary>From anywhere in a box, within an angle of +y.</summary>
    public static EmitterShape Box(Vector3 size, float degrees = 0f) => new(size / 2, (0f, degrees), IsBox: true);

    internal (Vector3 Position, Vector3 Direction) Pick(Random random)
    {
        // An even spread over a sphere is even in height.
        float y = new Between(float.CosPi(FromUp.Min / 180f), float.CosPi(FromUp.Max / 180f)).Pick(random);
        (float sin, float cos) = float.SinCosPi(random.NextSingle() * 2f);
        float flat = MathF.Sqrt(Math.Max(1f - y * y, 0f));
        var direction = new Vector3(cos * flat, y, sin * flat);
        Vector3 within = IsBox
            ? new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One
            : direction;
        return (within * Reach, direction);
    }
}
