/*
 * Keeps two corners and derives everything else from them. Within leaves Max below Min when two
 * boxes do not meet, which IsEmpty reports; test that before using Area, where two negative sides
 * multiply to a positive.
 */
namespace Rollhome.Engine;

/// <summary>An upright box in display pixels, for clipping and culling.</summary>
internal readonly record struct ScreenBox(Vector2 Min, Vector2 Max)
{
    public static ScreenBox WholeDisplay => new(Vector2.Zero, Display.Size);

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;
    public float Area => (Max.X - Min.X) * (Max.Y - Min.Y);

    /// <summary>The box around a local rectangle once it has been transformed.</summary>
    public static ScreenBox Around(Rect area, in Matrix3x2 toScreen)
    {
        Vector2 half = area.Size / 2;
        Vector2 centre = Vector2.Transform(area.Center, toScreen);
        // Translation is left out because the centre already carries it. Summing the absolute half
        // axes covers all corners: a square of half 1 turned by 45 degrees reaches about 1.41 each
        // way.
        Vector2 reach =
            Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12) * half.X)
            + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22) * half.Y);
        return new ScreenBox(centre - reach, centre + reach);
    }

    public ScreenBox Within(ScreenBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public ScreenBox Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;

    public bool Contains(ScreenBox other) => Contains(other.Min) && Contains(other.Max);

    public Rect ToRect() => Rect.Between(Min, Max);
}
