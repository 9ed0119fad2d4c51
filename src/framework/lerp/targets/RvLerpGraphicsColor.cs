namespace Rv.Lerp;

/// <summary>Blends the colour of a canvas graphic, by default its own.</summary>
public class RvLerpGraphicsColor : RvLerpBase
{
    public Color start = Color.White;
    public Color end = Color.White;
    public Graphic graphic = null!;

    protected override void Attached() => graphic ??= Get<Graphic>()!;

    protected override void _Lerp(float per, bool @event) => graphic.Color = Color.Lerp(start, end, per);
}
