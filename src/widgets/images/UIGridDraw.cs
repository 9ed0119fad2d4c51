/// <summary>Tells the material of a grid image how many square cells fit the screen.</summary>
public class UIGridDraw : Component
{
    public float grid_size = 10;
    public bool isFitScreen;
    public Image image = null!;

    protected override void Started()
    {
        if (!isFitScreen)
            return;
        Vector2 reference = FrameworkMain.instance.screenSize;
        grid_size *= Math.Min(Display.Width, Display.Height) / Math.Min(reference.X, reference.Y);
        image.Material?.Set("_GridParamsX", MathF.Round(Display.Width / grid_size));
        image.Material?.Set("_GridParamsY", MathF.Round(Display.Height / grid_size));
    }
}
