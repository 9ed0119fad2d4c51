namespace Rollhome.Engine;

/// <summary>One of the nine places in a rectangle where content can sit.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>The sides of a rectangle that take their length from its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>Turns an <see cref="Align"/> into coordinates.</summary>
public static class AlignExtensions
{
    /// <summary>The place as fractions of a rectangle, from (0, 0) at the bottom-left to (1, 1) at the top-right.</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
