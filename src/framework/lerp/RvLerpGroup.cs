namespace Rv.Lerp;

/// <summary>A member of a group, and the slice of the group's progress that drives it.</summary>
public class RvLerpGroupNode : RvLerpSlice
{
    public RvLerpBase? lerp;
}

/// <summary>Spreads one progress over member tweens, each on its own slice of the range.</summary>
public class RvLerpGroup : RvLerpSliced<RvLerpGroupNode>
{
    public override void Init()
    {
        base.Init();
        foreach (RvLerpGroupNode node in groupNode)
            node.lerp!.Init();
    }

    /// <summary>Adds a member that follows the whole range.</summary>
    public void AddNode(RvLerpBase script) => groupNode.Add(new RvLerpGroupNode { lerp = script });

    public override void CheckNode() => groupNode.RemoveAll(node => node?.lerp is null or { IsDestroyed: true });

    protected override void _Lerp(float per, bool @event)
    {
        for (int i = 0; i < groupNode.Count; i++)
            groupNode[i].lerp?.Lerp(groupNode[i].Evaluate(per), isGroup: true, @event);
    }
}
