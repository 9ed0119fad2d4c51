/*
 * Tints a graphic with a two-way blend of its corner colours; GradientEffect supplies each
 * vertex's u and v to Shade, and GradientColor_Rotate can rewrite the corners every frame.
 */
namespace UiEffect;

/// <summary>Multiplies a graphic by a blend of four corner colours.</summary>
public class GradientColor : GradientEffect
{
    /// <summary>
    /// White is neutral in the product, so an unset corner adds no tint.
    /// </summary>
    private Color m_colorTopLeft = Color.White;
    private Color m_colorTopRight = Color.White;
    private Color m_colorBottomLeft = Color.White;
    private Color m_colorBottomRight = Color.White;

    public Color colorTopLeft
    {
        get => m_colorTopLeft;
        set => Change(ref m_colorTopLeft, value);
    }

    public Color colorTopRight
    {
        get => m_colorTopRight;
        set => Change(ref m_colorTopRight, value);
    }

    public Color colorBottomLeft
    {
        get => m_colorBottomLeft;
        set => Change(ref m_colorBottomLeft, value);
    }

    public Color colorBottomRight
    {
        get => m_colorBottomRight;
        set => Change(ref m_colorBottomRight, value);
    }

    protected override Color Shade(Color color, float u, float v)
    {
        // Blends along u first, then between the two edges by v; at u = v = 0.5 each corner weighs
        // a quarter.
        Color top = Color.Lerp(colorTopLeft, colorTopRight, u);
        Color bottom = Color.Lerp(colorBottomLeft, colorBottomRight, u);
        // Bottom comes first because v is 0 there.
        return (color * Color.Lerp(bottom, top, v)).Rounded();
    }
}
