/// <summary>Stretches a sprite, a child of a camera on the world's z axis, over all that the camera sees.</summary>
public class UIObjectRenderBgSpriteFull : Component
{
    /// <summary>Just before the other translucent things.</summary>
    private const int Queue = 2980;

    public float distance = 1;
    public Camera camera = null!;
    public SpriteRenderer spriteRenderer = null!;

    protected override void Started() => spriteRenderer.OwnMaterial().Queue = Queue;

    protected override void Frame()
    {
        Vector2 view = 2 * camera.HalfViewAt(distance);
        if (camera.IsOrthographic)
            view.X = view.Y / Display.Height * Display.Width;
        Transform.LocalPosition = camera.Transform.Position with { Z = distance };
        Transform.LocalScale = new Vector3(view / spriteRenderer.Size, 0);
    }
}
