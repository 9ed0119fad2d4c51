/// <summary>One storey of the tower, which builds itself up.</summary>
public class FloorAnimate : Component
{
    /// <summary>0 is not built, 1 is built.</summary>
    public RvLerpGroup animate = null!;

    public void SetAnimate(float _p) => animate.Lerp(_p, false, false);

    public void Animate(float _time)
    {
        foreach (RvLerpGroupNode node in animate.groupNode)
            node.lerp?.CleanExec(true);
        animate.AnimationTo(1, _time);
    }
}
