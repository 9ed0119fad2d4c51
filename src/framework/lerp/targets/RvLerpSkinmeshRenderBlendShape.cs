namespace Rv.Lerp;

/// <summary>One shape of a mesh, and the slice of the progress over which it comes in.</summary>
public class RvLerpBlendShapeNode : RvLerpSlice
{
    public int Id;
}

/// <summary>Bends a mesh, by default its own, into its shapes, each on its own slice of the progress.</summary>
public class RvLerpSkinmeshRenderBlendShape : RvLerpSliced<RvLerpBlendShapeNode>
{
    private const float FullWeight = 100;

    public MorphRenderer skinnedMesh = null!;

    public RvLerpBlendShapeNode AddNode()
    {
        groupNode.Add(new RvLerpBlendShapeNode());
        return groupNode[^1];
    }

    protected override void Attached()
    {
        skinnedMesh ??= Get<MorphRenderer>()!;
        if (skinnedMesh is null)
            RvDebug.Error("@@@@ NO Skin Mesh");
    }

    protected override void _Lerp(float per, bool @event)
    {
        foreach (RvLerpBlendShapeNode node in groupNode)
            skinnedMesh.SetWeight(node.Id, FullWeight * Maths.Clamp01(node.Evaluate(per)));
    }
}
