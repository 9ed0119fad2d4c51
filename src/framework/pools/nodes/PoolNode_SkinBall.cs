namespace RvFramework.Core;

/// <summary>The pooled look of one ball. It stays out until code returns it.</summary>
public class PoolNode_SkinBall : PoolNode, IUIObjectRenderTarget
{
    public Renderer[] Renderers = [];

    public PoolNode_SkinBall() => live = 0;

    public void SetParentWithReset(Transform _parent) => PlaceAtOriginOf(_parent);

    public void SetRenderLayer(int _layer) => PutOnLayer(Renderers, _layer);

    public override void Recycle(bool _isChangeParent)
    {
        SetRenderLayer(0);
        base.Recycle(_isChangeParent);
    }
}
