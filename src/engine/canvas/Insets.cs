namespace Rollhome.Engine;

/// <summary>A distance from each side of a rectangle: a padding, or the borders of a sliced sprite.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 BottomLeft => new(Left, Bottom);
    public Vector2 TopRight => new(Right, Top);

    /// <summary>The width and the height that the insets take together.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static Insets operator *(Insets insets, float scale) =>
        new(insets.Left * scale, insets.Top * scale, insets.Right * scale, insets.Bottom * scale);

    /// <summary>Shrinks each pair of opposite sides that would overlap in a rectangle of this size.</summary>
    public Insets FittedInto(Vector2 size)
    {
        float x = Total.X > size.X && Total.X > 0 ? size.X / Total.X : 1;
        float y = Total.Y > size.Y && Total.Y > 0 ? size.Y / Total.Y : 1;
        return new Insets(Left * x, Top * y, Right * x, Bottom * y);
    }
}
