namespace Rv.Lerp;

/// <summary>Spreads one progress over member tweens, each on its own slice of the range.</summary>
public class RvLerpGroup : RvLerpBase
{
    public List<RvLerpGroupNode> groupNode = [];

    // How the slices were laid out: where the first starts, how far apart they start and how long each is.
    public float start_time;
    public float space_time = 0.1f;
    public float node_len_time = 0.1f;

    public override void Init()
    {
        base.Init();
        CheckNode();
        percent = 0;
        foreach (RvLerpGroupNode node in groupNode)
            node.lerp!.Init();
    }

    /// <summary>Adds a member that follows the whole range.</summary>
    public void AddNode(RvLerpBase script) => groupNode.Add(new RvLerpGroupNode { lerp = script });

    /// <summary>Drops the nodes that have no member.</summary>
    public void CheckNode() => groupNode.RemoveAll(node => node?.lerp is null or { IsDestroyed: true });

    protected override void _Lerp(float per, bool @event)
    {
        for (int i = 0; i < groupNode.Count; i++)
            groupNode[i].lerp?.Lerp(groupNode[i].Evaluate(per), isGroup: true, @event);
    }
}
