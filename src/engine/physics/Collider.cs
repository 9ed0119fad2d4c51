namespace Rollhome.Engine;

/// <summary>
/// A shape that rays hit and other colliders touch, on its object's layer. It moves with the nearest
/// <see cref="RigidBody"/> at or above its object; two colliders that both lack one never touch.
/// </summary>
public abstract class Collider : Component
{
    private (Vector3 Position, Quaternion Rotation, Hull Hull, int Layer, bool IsTrigger, bool IsDynamic)? placed;

    /// <summary>Centre of the shape in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger { get; set; }

    public RigidBody? Body { get; private set; }

    internal int Id { get; private set; }
    internal Vector3 WorldCenter { get; private set; }
    internal Quaternion WorldRotation { get; private set; }
    internal Hull Hull { get; private set; }
    internal Vector3 Reach { get; private set; }

    /// <summary>Whether anything that decides its contacts differs from the step before.</summary>
    internal bool Changed { get; private set; }

    internal bool IsDynamic => Body is { IsKinematic: false };

    private protected abstract Hull Shape(Vector3 scale);

    internal void FindBody()
    {
        Body = Owner.FindAbove<RigidBody>();
        placed = null;
    }

    protected override void Activated()
    {
        FindBody();
        Id = Physics.Add(this);
    }

    protected override void Deactivated() => Physics.Remove(this);

    internal void Measure()
    {
        WorldCenter = Transform.PointToWorld(Center);
        WorldRotation = Transform.Rotation;
        Hull = Shape(Vector3.Abs(Transform.WorldScale));
    }

    internal void BeginStep()
    {
        Measure();
        var now = (WorldCenter, WorldRotation, Hull, Owner.Layer, IsTrigger, IsDynamic);
        Changed = IsDynamic || placed != now;
        placed = now;
        if (Changed)
            Reach = Hull.Reach(WorldRotation);
    }
}

/// <summary>A ball-shaped collider. Under an uneven scale it takes the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Hull Shape(Vector3 scale) =>
        new(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A box-shaped collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Hull Shape(Vector3 scale) => new(Size * scale / 2, 0);
}

/// <summary>A capsule along its object's y axis; the height includes both round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;

    private protected override Hull Shape(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(Vector3.UnitY * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
