namespace Rv.Lerp;

/// <summary>One shape of a mesh, and the slice of the progress over which it comes in.</summary>
public class RvLerpBlendShapeNode : RvLerpSlice
{
    public int Id;
}

/// <summary>Bends a mesh, by default its own, into its shapes, each on its own slice of the progress.</summary>
public class RvLerpSkinmeshRenderBlendShape : RvLerpBase
{
    private const float FullWeight = 100;

    public MorphRenderer skinnedMesh = null!;
    public List<RvLerpBlendShapeNode> groupNode = [];
    public float start_time;
    public float space_time = 0.1f;
    public float node_len_time = 0.1f;

    public override void Init()
    {
        base.Init();
        CheckNode();
        percent = 0;
    }

    public RvLerpBlendShapeNode AddNode()
    {
        groupNode.Add(new RvLerpBlendShapeNode());
        return groupNode[^1];
    }

    public void CheckNode() => groupNode.RemoveAll(node => node is null);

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
