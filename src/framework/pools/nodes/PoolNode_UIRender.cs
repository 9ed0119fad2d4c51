namespace RvFramework.Core;

/// <summary>A pooled object that can be moved to a screen's own camera layer and back.</summary>
public class PoolNode_UIRender : PoolNode
{
    public Renderer[] renderers = [];

    /// <summary>The layer each renderer was on before the last <see cref="SetRenderLayer"/>.</summary>
    public int[] rendersLayer = new int[8];

    public void GetRenders() => renderers = [.. FindAllBelow<Renderer>()];

    public void SetRenderLayer(int _layer)
    {
        if (rendersLayer.Length < renderers.Length)
            Array.Resize(ref rendersLayer, renderers.Length);
        for (int i = 0; i < renderers.Length; i++)
            rendersLayer[i] = renderers[i].Owner.Layer;
        PutOnLayer(renderers, _layer);
    }

    public void RestoreRenderLayer()
    {
        foreach ((Renderer renderer, int layer) in renderers.Zip(rendersLayer))
            renderer.Owner.Layer = layer;
    }

    public override void Recycle(bool _isChangeParent)
    {
        base.Recycle(false);
        PutOnLayer(renderers, 0);
    }
}
