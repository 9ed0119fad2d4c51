namespace RvFramework.Core;

/// <summary>The component of a pooled object. It goes back to its pool after its lifetime, or when told to.</summary>
public class PoolNode : Component
{
    const int Resting = 0;
    const int Counting = 1;

    /// <summary>The resource it was made from, which is its key in the pool.</summary>
    public string path = "";

    /// <summary>Real seconds from each hand-out to its return; with 0 it stays out until code returns it.</summary>
    public float live = 3;
    public PoolGroup? manager;
    public Transform? freeParent;

    /// <summary>Whether a timed return parks it under <see cref="freeParent"/> again.</summary>
    public bool isChangeParent;
    public float leftTime;
    public int p_status = Resting;

    public virtual void Logic(float _deltaTime)
    {
        if (p_status != Counting)
            return;
        leftTime -= _deltaTime;
        ChildLogic(_deltaTime);
        if (leftTime > 0)
            return;
        p_status = Resting;
        Recycle(isChangeParent);
    }

    /// <summary>Called each frame while the lifetime counts down.</summary>
    public virtual void ChildLogic(float _deltaTime) { }

    /// <summary>Called at each hand-out.</summary>
    public virtual void OnActive() { }

    public virtual void Recycle(bool _isChangeParent)
    {
        this.StopRoutines();
        Owner.Active = false;
        manager?.ExitLogic(this);
        manager?.Recycle(this, _isChangeParent);
    }

    public void Acitve()
    {
        Owner.Active = true;
        leftTime = live;
        BeginLogic();
        OnActive();
        p_status = leftTime > 0 ? Counting : Resting;
    }

    public void BeginLogic() => manager?.JoinLogic(this);

    private protected static void PutOnLayer(Renderer[] renderers, int layer)
    {
        foreach (Renderer renderer in renderers)
            renderer.Owner.Layer = layer;
    }

    private protected void PlaceAtOriginOf(Transform parent)
    {
        Transform.SetParent(parent);
        Transform.TranformLocalReset();
    }

    // An object parented into a scene dies with it, and must not be handed out afterwards.
    protected override void Destroyed() => manager?.Forget(this);
}
