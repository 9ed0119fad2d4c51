namespace RvFramework.Core;

/// <summary>A pool of its own object's children.</summary>
public sealed class SimplePoolContainer : Component
{
    public readonly SimplePool<Transform> pool = new();

    /// <inheritdoc cref="SimplePool{T}.Get"/>
    public Transform Get() => pool.Get();

    /// <summary>Shows a child at a world position, and takes it back after the delay's whole seconds.</summary>
    public Transform GetWithParams(Vector3 pos, float _delay_to_recyle)
    {
        Transform child = Get();
        child.Owner.Active = true;
        child.Position = pos;
        Scheduler.Call(Wait.Seconds((int)_delay_to_recyle), () => Recyle(child), this);
        return child;
    }

    public void Recyle(Transform _trans)
    {
        _trans.Owner.Active = false;
        pool.Recycle(_trans);
    }

    protected override void Created() => pool.Init(Transform.Children.ToArray());
}
