/// <summary>Keeps a piece of the canvas over a point of the world, and scales it as the camera zooms.</summary>
/// <param name="usualSize">The camera size at which the piece has its own size.</param>
public sealed class WorldPin(Camera camera, Vector3 point, float usualSize) : Component
{
    /// <summary>Puts the middle of a piece where a camera shows a point.</summary>
    public static void Place(Transform piece, Camera camera, Vector3 point) =>
        piece.LocalPosition = piece.Parent!.Owner.Rect.ScreenToLocal(camera.WorldToScreen(point).XY).XY0;

    protected override void LateFrame()
    {
        Place(Transform, camera, point);
        Transform.LocalScale = new(usualSize / camera.OrthographicSize);
    }
}
