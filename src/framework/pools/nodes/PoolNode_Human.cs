namespace RvFramework.Core;

/// <summary>A pooled pedestrian figure. It stays out until code returns it.</summary>
public class PoolNode_Human : PoolNode
{
    public Animator animator = null!;

    public PoolNode_Human() => live = 0;

    public void Walk() => animator.Play("Walk");

    public void Hit() => animator.SetTrigger("Death");
}
