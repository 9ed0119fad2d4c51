/*
 * Recolours a graphic's vertices in place: Modify walks the stream it is handed and applies the
 * selected mode, while both property setters go through Change.
 */
namespace UiEffect;

/// <summary>Blends one colour into every vertex, leaving its alpha alone.</summary>
public class BlendColor : StreamEffect
{
    public enum BlendMode
    {
        Multiply,
        Additive,
        Subtractive,
        Override,
    }

    /// <summary>
    /// Starts as Multiply, the first member, which together with white has no tint.
    /// </summary>
    private BlendMode m_blendMode;
    private Color m_color = Color.White;

    public BlendMode blendMode
    {
        get => m_blendMode;
        set => Change(ref m_blendMode, value);
    }

    public Color color
    {
        get => m_color;
        set => Change(ref m_color, value);
    }

    protected override void Modify(Span<GraphicVertex> stream)
    {
        foreach (ref GraphicVertex vertex in stream)
        {
            // For a vertex red of 0.5 and a colour red of 0.5, Multiply gives 0.25, Additive 1,
            // Subtractive 0 and Override 0.5.
            Color blended = blendMode switch
            {
                BlendMode.Multiply => vertex.Color * color,
                BlendMode.Additive => Color.FromVector(vertex.Color.ToVector() + color.ToVector()),
                BlendMode.Subtractive => Color.FromVector(vertex.Color.ToVector() - color.ToVector()),
                BlendMode.Override => color,
                _ => vertex.Color,
            };
            // Puts the vertex's own alpha back, so the alpha of color has no effect in any mode.
            vertex.Color = blended.Rounded().WithAlpha(vertex.Color.A);
        }
    }
}
