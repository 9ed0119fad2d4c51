namespace UiEffect;

/// <summary>An effect that shades each vertex by its place in the whole graphic, or in its own glyph.</summary>
public abstract class GradientEffect : StreamEffect
{
    public const int ONE_TEXT_VERTEX = 6;

    private float m_gradientOffsetVertical;
    private float m_gradientOffsetHorizontal;
    private bool m_splitTextGradient;

    public float gradientOffsetVertical
    {
        get => m_gradientOffsetVertical;
        set => Change(ref m_gradientOffsetVertical, Math.Clamp(value, -1, 1));
    }

    public float gradientOffsetHorizontal
    {
        get => m_gradientOffsetHorizontal;
        set => Change(ref m_gradientOffsetHorizontal, Math.Clamp(value, -1, 1));
    }

    /// <summary>Gives every glyph the whole gradient.</summary>
    public bool splitTextGradient
    {
        get => m_splitTextGradient;
        set => Change(ref m_splitTextGradient, value);
    }

    /// <summary>The new colour of a vertex at (u, v) from the bottom-left corner, offsets included.</summary>
    protected abstract Color Shade(Color color, float u, float v);

    protected override void Modify(Span<GraphicVertex> stream)
    {
        while (!stream.IsEmpty)
        {
            Span<GraphicVertex> group = splitTextGradient ? stream[..Math.Min(ONE_TEXT_VERTEX, stream.Length)] : stream;
            stream = stream[group.Length..];
            Rect bounds = GraphicMesh.BoundsOf(group);
            foreach (ref GraphicVertex vertex in group)
            {
                float u = Maths.InverseLerp(bounds.Min.X, bounds.Max.X, vertex.Position.X);
                float v = Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, vertex.Position.Y);
                vertex.Color = Shade(vertex.Color, u + gradientOffsetHorizontal, v + gradientOffsetVertical);
            }
        }
    }
}
