namespace UiEffect;

/// <summary>Runs the hue circle round the corners of the <see cref="GradientColor"/> on its object.</summary>
public class GradientColor_Rotate : Component
{
    /// <summary>The hues of the top-left, bottom-left, bottom-right and top-right corners.</summary>
    public float[] RotateIndex = [];

    /// <summary>Turns of the hue circle a second.</summary>
    public float speed = 1;
    public GradientColor mGradientColor = null!;

    protected override void Attached() => mGradientColor ??= Owner.GetOrAdd<GradientColor>();

    protected override void Started() => RotateIndex = [0, 0.25f, 0.5f, 0.75f];

    protected override void Frame()
    {
        foreach (ref float phase in RotateIndex.AsSpan())
        {
            phase += speed * Clock.Delta;
            if (phase > 1)
                phase = 0;
        }
        mGradientColor.colorTopLeft = Color.OfHue(RotateIndex[0]);
        mGradientColor.colorBottomLeft = Color.OfHue(RotateIndex[1]);
        mGradientColor.colorBottomRight = Color.OfHue(RotateIndex[2]);
        mGradientColor.colorTopRight = Color.OfHue(RotateIndex[3]);
    }
}
