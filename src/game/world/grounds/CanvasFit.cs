/// <summary>
/// Scales its object along x and z with the level camera, so that one unit is one pixel of the 1080 x 1920 canvas at
/// every camera size. Heights stay in world units.
/// </summary>
public class CanvasFit : Component
{
    public const float Width = 1080;
    public const float Height = 1920;

    private const float Pitch = 65 * Maths.ToRadians;

    /// <summary>The length along z that the camera sees as one unit.</summary>
    public static readonly float Depth = 1 / MathF.Sin(Pitch);

    public Camera camera = null!;

    /// <summary>The point of the ground that shows at a place on the canvas, counted from its top left.</summary>
    public static Vector3 At(float x, float y) => new(x - Width / 2, 0, (Height / 2 - y) * Depth);

    protected override void LateFrame()
    {
        float pixel = camera.OrthographicSize * 2 / Height;
        if (Transform.LocalScale.X != pixel)
            Transform.LocalScale = new(pixel, 1, pixel);
    }
}
