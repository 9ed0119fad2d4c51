/*
 * Scales vertex alpha by a vertical and a horizontal ramp; GradientEffect works out u and v for
 * each vertex and calls Shade with them.
 */
namespace UiEffect;

/// <summary>Fades a graphic from top to bottom and from left to right.</summary>
public class GradientAlpha : GradientEffect
{
    private float m_alphaTop = 1;
    private float m_alphaBottom = 1;
    private float m_alphaLeft = 1;
    private float m_alphaRight = 1;

    public float alphaTop
    {
        get => m_alphaTop;
        set => Change(ref m_alphaTop, Maths.Clamp01(value));
    }

    public float alphaBottom
    {
        get => m_alphaBottom;
        set => Change(ref m_alphaBottom, Maths.Clamp01(value));
    }

    public float alphaLeft
    {
        get => m_alphaLeft;
        set => Change(ref m_alphaLeft, Maths.Clamp01(value));
    }

    public float alphaRight
    {
        get => m_alphaRight;
        set => Change(ref m_alphaRight, Maths.Clamp01(value));
    }

    protected override Color Shade(Color color, float u, float v)
    {
        // The ramps multiply, so with top and right at 0.5 and the others at 1, the top-right
        // corner gets 0.25.
        float fade = Maths.Lerp(alphaBottom, alphaTop, v) * Maths.Lerp(alphaLeft, alphaRight, u);
        // The cast truncates to a whole step of 255: alpha 1 at fade 0.5 gives 127.5, stored as
        // 127 / 255.
        return color.WithAlpha((int)(MathF.Round(Maths.Clamp01(color.A) * 255) * fade) / 255f);
    }
}
