// Fitting a perspective camera to the display.
public static partial class GameHelper
{
    /// <summary>Widens a vertical field of view on a display narrower than the design, so that the sides stay in sight.</summary>
    public static float CalcCamerafieldOfView(float Default)
    {
        Vector2 design = FrameworkMain.instance.screenSize;
        float narrowing = design.X / design.Y / (Display.Size.X / Display.Size.Y);
        return MathF.Max(Default, narrowing * Default);
    }
}
