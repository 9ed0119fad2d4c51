namespace Rollhome.Engine;

/// <summary>
/// A component that hears of overlaps in which either collider is a trigger. It sits on the collider's object or on
/// that of the collider's body.
/// </summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other) { }

    void TriggerStayed(Collider other) { }

    void TriggerExited(Collider other) { }
}

/// <summary>
/// A component that hears of solid contacts, which need at least one dynamic body. It sits on the collider's object
/// or on that of the collider's body.
/// </summary>
public interface ICollisionListener
{
    void CollisionEntered(Collision collision) { }

    void CollisionStayed(Collision collision) { }

    void CollisionExited(Collision collision) { }
}

/// <summary>A solid contact as one of its two sides sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="Normal">Points from the other side towards the listener.</param>
/// <param name="RelativeVelocity">The other side's velocity less the listener's, before the bounce.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
