namespace RvFramework.Core;

/// <summary>Runs its actions when an accepted object enters.</summary>
public sealed class ItemEventTrigger : ItemFilteredTrigger, ITriggerListener
{
    public void TriggerEntered(Collider other)
    {
        if (Accepts(other))
            Fire();
    }
}
