namespace RvFramework.Core;

/// <summary>Runs its actions in every physics step once an accepted object has stayed inside long enough.</summary>
public sealed class ItemStayEventTrigger : ItemFilteredTrigger, ITriggerListener
{
    /// <summary>In real seconds.</summary>
    public float stayTime = 1;

    /// <summary>The real time of the last accepted entry.</summary>
    public float timestamp;

    public void TriggerEntered(Collider other)
    {
        if (Accepts(other))
            timestamp = Clock.RealTime;
    }

    public void TriggerStayed(Collider other)
    {
        if (Accepts(other) && Clock.RealTime - timestamp >= stayTime)
            Fire();
    }
}
