namespace RvFramework.Core;

/// <summary>A pooled text whose tween runs once over its lifetime.</summary>
public class PoolNode_TMPGUI_Effect : PoolNode
{
    public Label text = null!;
    public RvLerpBase lerp = null!;

    /// <summary>Called as it goes back to the pool.</summary>
    public Action? action;

    public void SetCallback(Action? _callback) => action = _callback;

    public override void ChildLogic(float _deltaTime) => lerp.Interpolation = 1 - leftTime / live;

    public override void Recycle(bool _isChangeParent)
    {
        action?.Invoke();
        base.Recycle(_isChangeParent);
    }
}
