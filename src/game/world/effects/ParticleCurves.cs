/// <summary>How the world's particles change size as they age.</summary>
public static class ParticleCurves
{
    public static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.35f, 1), (1, 0));
    public static readonly Curve Dwindle = Curve.Straight((0, 1), (0.4f, 0.85f), (1, 0.1f));
    public static readonly Curve Swell = Curve.Straight((0, 0.4f), (0.25f, 0.75f), (0.55f, 0.93f), (1, 1));
}
