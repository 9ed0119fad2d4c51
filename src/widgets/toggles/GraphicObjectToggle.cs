/// <summary>Sets graphics to the top of an alpha range while on, and to its bottom while off.</summary>
public class GraphicObjectToggle : ObjectToggle
{
    public Graphic[] graphicObjects = [];
    public FloatRange alphaRange = new();

    protected override void CheckActive() =>
        isActive =
            graphicObjects.Count(graphic => alphaRange.InverseLerp(graphic.Alpha) >= 1) >= graphicObjects.Length / 2;

    protected override void SwitchObject()
    {
        foreach (Graphic graphic in graphicObjects)
            graphic.Alpha = alphaRange.Lerp(_active ? 1 : 0);
    }
}
