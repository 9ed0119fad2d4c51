namespace RvFramework.Core;

/// <summary>The base of the components that answer a collider entering their own.</summary>
public abstract class ItemTrigger : Component
{
    /// <summary>Switches its collider off once it has fired.</summary>
    public bool isOnce;
    public bool isHideAfterTrigger;

    protected void AfterFiring()
    {
        if (isOnce)
            Get<Collider>()?.Enabled = false;
        if (isHideAfterTrigger)
            Owner.Active = false;
    }
}

/// <summary>A trigger that runs lists of actions for the objects its filter accepts.</summary>
public abstract class ItemFilteredTrigger : ItemTrigger
{
    /// <summary>The tag an object must bear; empty accepts any.</summary>
    public string tagFilter = "";
    public Action?[]? eventArr;

    protected bool Accepts(Collider other) => eventArr is not null && (tagFilter == "" || other.Owner.Tag == tagFilter);

    protected void Fire()
    {
        foreach (Action? actions in eventArr ?? [])
            actions?.Invoke();
        AfterFiring();
    }
}
