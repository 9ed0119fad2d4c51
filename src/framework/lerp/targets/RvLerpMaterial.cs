namespace Rv.Lerp;

/// <summary>Blends chosen values on a renderer's own copy of its material. Of two nodes on one value, the later wins.</summary>
public class RvLerpMaterial : RvLerpBase
{
    public Renderer renderer = null!;
    public string material_paramsName = "";
    public RvLerpMaterialNode[] lerpData = [];

    protected override void Attached() => renderer ??= Get<Renderer>()!;

    protected override void _Lerp(float per, bool @event)
    {
        foreach (RvLerpMaterialNode node in lerpData)
            node.Apply(renderer.OwnMaterial(), Maths.Clamp01(per));
    }
}
