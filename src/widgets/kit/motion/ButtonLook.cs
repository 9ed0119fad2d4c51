/// <summary>Sinks a button's face under the finger, lifts it under the mouse, and changes it while it is disabled.</summary>
public sealed class ButtonLook(Button button, AnchoredRect face, Sprite? disabled) : Component
{
    private const float SinkDistance = 7;
    private const float SinkShare = 0.05f;
    private const float HoverDepth = -0.4f;
    private const float DepthPerSecond = 14;

    private Sprite? enabledSprite;
    private float depth;

    /// <summary>What is seen of the button. The button's own rectangle stays still, so a press cannot slip off it.</summary>
    public AnchoredRect Face => face;

    public Sprite? Disabled { get; set; } = disabled;

    protected override void Attached() => button.StateChanged += ShowSprite;

    protected override void Deactivated() => Sink(0);

    protected override void Frame()
    {
        float wanted = button.State switch
        {
            ButtonState.Pressed => 1,
            ButtonState.Highlighted => HoverDepth,
            _ => 0,
        };
        if (depth != wanted)
            Sink(Maths.MoveTowards(depth, wanted, DepthPerSecond * Clock.RealDelta));
    }

    private void Sink(float newDepth)
    {
        depth = newDepth;
        face.AnchoredPosition = new Vector2(0, -SinkDistance * depth);
        face.LocalScale = new Vector3(1 - SinkShare * depth);
    }

    private void ShowSprite(ButtonState state)
    {
        if (Disabled is null || face.Owner.Get<Image>() is not { } image)
            return;
        if (state == ButtonState.Disabled)
            (enabledSprite, image.Sprite) = (enabledSprite ?? image.Sprite, Disabled);
        else if (enabledSprite is not null)
            (enabledSprite, image.Sprite) = (null, enabledSprite);
    }
}
