namespace RvFramework.Core;

/// <summary>A pooled interface effect.</summary>
public class UIEffectNode : PoolNode
{
    /// <summary>Shows it at a world position, which on a canvas is display pixels.</summary>
    public virtual void ShowEffect(Vector3 pos) => Transform.Position = pos;

    public void OnEffectOver() => Recycle(false);
}
