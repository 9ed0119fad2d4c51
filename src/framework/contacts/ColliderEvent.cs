namespace RvFramework.Core;

/// <summary>Hears, through a <see cref="ColliderEvent"/>, of the collisions of another object.</summary>
public interface IColliderEventReciver
{
    void IOnCollisionEnter(Collision other, SceneObject sender);
    void IOnCollisionStay(Collision other, SceneObject sender);
    void IOnCollisionExit(Collision other, SceneObject sender);
}

/// <summary>Relays the collisions of its object to a receiver.</summary>
public class ColliderEvent : Component, ICollisionListener
{
    public IColliderEventReciver? reciver;

    public void CollisionEntered(Collision collision) => reciver?.IOnCollisionEnter(collision, Owner);

    public void CollisionStayed(Collision collision) => reciver?.IOnCollisionStay(collision, Owner);

    public void CollisionExited(Collision collision) => reciver?.IOnCollisionExit(collision, Owner);
}
