namespace Rollhome.Engine;

/// <summary>Scales the canvas on its object so that a layout made for one display size suits any other.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            Owner?.Get<Canvas>()?.CoverDisplay();
        }
    } = new(1080, 1920);

    /// <summary>0 keeps the reference width, 1 the reference height, and values between blend the two.</summary>
    public float Match
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Owner?.Get<Canvas>()?.CoverDisplay();
        }
    }

    /// <summary>Display pixels to a canvas unit.</summary>
    public float Scale =>
        MathF.Pow(Display.Width / ReferenceSize.X, 1 - Match) * MathF.Pow(Display.Height / ReferenceSize.Y, Match);
}
