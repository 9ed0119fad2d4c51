namespace Rv.Lerp;

/// <summary>A slice of a progress, stretched to 0..1 and shaped by a curve.</summary>
public abstract class RvLerpSlice
{
    public float minInGroup;
    public float maxInGroup = 1;
    public Curve curve = Curve.Linear;

    public float Evaluate(float per) => curve.Evaluate(Maths.InverseLerp(minInGroup, maxInGroup, per));
}

/// <summary>A member of a group, and the slice of the group's progress that drives it.</summary>
public class RvLerpGroupNode : RvLerpSlice
{
    public RvLerpBase? lerp;
}
