namespace Rv.Lerp;

/// <summary>Blends the colour of a sprite in the scene, by default its own.</summary>
public class RvLerpSpriteColor : RvLerpBase
{
    public Color start = Color.White;
    public Color end = Color.White;
    public SpriteRenderer graphic = null!;

    protected override void Attached() => graphic ??= Get<SpriteRenderer>()!;

    protected override void _Lerp(float per, bool @event) => graphic.Tint = Color.Lerp(start, end, per);
}
