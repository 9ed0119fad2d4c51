namespace RvFramework.Core;

/// <summary>Hands the trigger contacts of its object to another object, as if that one had been touched.</summary>
public class TriggerEventSender : Component, ITriggerListener
{
    public SceneObject? target;

    public void TriggerEntered(Collider other) => Send(other, static (to, collider) => to.TriggerEntered(collider));

    public void TriggerStayed(Collider other) => Send(other, static (to, collider) => to.TriggerStayed(collider));

    public void TriggerExited(Collider other) => Send(other, static (to, collider) => to.TriggerExited(collider));

    private void Send(Collider other, Action<ITriggerListener, Collider> tell)
    {
        // Its own object has heard already, and telling it again would never end.
        if (target is not { IsActiveInScene: true } || target == Owner)
            return;
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is ITriggerListener listener)
                tell(listener, other);
        }
    }
}
