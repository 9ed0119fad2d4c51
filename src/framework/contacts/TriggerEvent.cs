namespace RvFramework.Core;

/// <summary>Hears, through a <see cref="TriggerEvent"/>, of the trigger contacts of another object.</summary>
public interface ITriggerReciver
{
    void IOnTriggerEnter(Collider other);
    void IOnTriggerStay(Collider other);
    void IOnTriggerExit(Collider other);
}

/// <summary>Relays the trigger contacts of its object to a receiver.</summary>
public class TriggerEvent : Component, ITriggerListener
{
    public ITriggerReciver? reciver;

    public void TriggerEntered(Collider other) => reciver?.IOnTriggerEnter(other);

    public void TriggerStayed(Collider other) => reciver?.IOnTriggerStay(other);

    public void TriggerExited(Collider other) => reciver?.IOnTriggerExit(other);
}
