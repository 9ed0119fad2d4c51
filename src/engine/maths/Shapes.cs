namespace Rollhome.Engine;

/// <summary>An axis-aligned rectangle, from its bottom-left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(X + Width, Y + Height);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public readonly bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public readonly Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

/// <summary>An axis-aligned box.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Min => Center - Size / 2;
    public readonly Vector3 Max => Center + Size / 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public readonly Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The box around this one once it is placed by the matrix.</summary>
    public readonly Bounds Transformed(in Matrix4x4 place) =>
        new(
            Vector3.Transform(Center, place),
            Vector3.Abs(place.X.AsVector3()) * Size.X
                + Vector3.Abs(place.Y.AsVector3()) * Size.Y
                + Vector3.Abs(place.Z.AsVector3()) * Size.Z
        );
}

/// <summary>A half line; the direction is a unit vector.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets the plane ahead of its origin. The distance is signed, and 0 when parallel.</summary>
    public bool Meets(Plane plane, out float distance)
    {
        float slope = Plane.DotNormal(plane, Direction);
        distance = Maths.Near(slope, 0f) ? 0f : -Plane.DotCoordinate(plane, Origin) / slope;
        return distance > 0f;
    }
}
