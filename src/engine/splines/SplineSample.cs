namespace Rollhome.Engine;

/// <summary>A control point of a <see cref="Spline"/>, with the values that are blended along the curve.</summary>
public record struct SplinePoint(Vector3 Position)
{
    public Vector3 Normal { get; set; } = Vector3.UnitY;
    public float Size { get; set; } = 1;
    public Color Color { get; set; } = Color.White;
}

/// <summary>A place on a <see cref="Spline"/>. The percent runs from 0 at the first point to 1 at the last.</summary>
public readonly record struct SplineSample(
    float Percent,
    Vector3 Position,
    Vector3 Forward,
    Vector3 Up,
    float Size,
    Color Color
)
{
    public Quaternion Rotation => Quaternion.Facing(Forward, Up);
}

/// <summary>Which way to travel along a <see cref="Spline"/>.</summary>
public enum SplineDirection
{
    Forward = 1,
    Backward = -1,
}
