namespace RvFramework.Core;

/// <summary>A pooled 3D object that a screen can borrow and show through a camera of its own.</summary>
public interface IUIObjectRenderTarget
{
    void SetParentWithReset(Transform _parent);

    void SetRenderLayer(int _layer);

    void Recycle(bool _s);
}
