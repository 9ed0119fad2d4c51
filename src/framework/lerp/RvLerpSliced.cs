namespace Rv.Lerp;

/// <summary>A slice of a progress, stretched to 0..1 and shaped by a curve.</summary>
public abstract class RvLerpSlice
{
    public float minInGroup;
    public float maxInGroup = 1;
    public Curve curve = Curve.Linear;

    public float Evaluate(float per) => curve.Evaluate(Maths.InverseLerp(minInGroup, maxInGroup, per));
}

/// <summary>A tween that drives several things, each by its own slice of the progress.</summary>
public abstract class RvLerpSliced<TNode> : RvLerpBase
    where TNode : RvLerpSlice
{
    public List<TNode> groupNode = [];

    // How the slices were laid out: where the first starts, how far apart they start and how long each is.
    public float start_time;
    public float space_time = 0.1f;
    public float node_len_time = 0.1f;

    public override void Init()
    {
        base.Init();
        CheckNode();
        percent = 0;
    }

    /// <summary>Drops the nodes that have nothing to drive.</summary>
    public virtual void CheckNode() => groupNode.RemoveAll(node => node is null);
}
