namespace Rv.Lerp;

/// <summary>Makes one of a renderer's materials the blend of two others, in every number and colour.</summary>
public class RvLerpMaterialAll : RvLerpBase
{
    public Material left = null!;
    public Material right = null!;
    public Renderer renderer = null!;
    public int matId;

    protected override void _Lerp(float per, bool @event) => renderer.OwnMaterial(matId).Lerp(left, right, per);
}
