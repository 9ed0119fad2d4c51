using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>An object's place in the tree and in space. World values are worked out when asked for, and kept.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isStale = true;
    private int version;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public int ChildCount => children.Count;

    /// <summary>The children in order. Walk by index instead where the walk may add or move one.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>Its place among its parent's children; later ones are drawn on top on a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged();
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales above; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Quaternion.Facing(value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Update();
            return ref localToWorld;
        }
    }

    /// <summary>The identity while a scale is 0.</summary>
    public Matrix4x4 WorldToLocal =>
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Goes up whenever the world placement may have changed, for those who cache by it.</summary>
    public int Version
    {
        get
        {
            Update();
            return version;
        }
    }

    public Transform Child(int index) => children[index];

    /// <summary>The descendant at a path of names such as "Body/Arm".</summary>
    public Transform? Find(string path) =>
        path.Split('/').Aggregate((Transform?)this, (at, name) => at?.children.Find(child => child.Owner.Name == name));

    /// <summary>Whether this is the other transform or lies below it.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Moves under another parent, or to its scene's root; it keeps its local placement unless told otherwise.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || Owner.IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner.Name} cannot be put below itself.");
        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose
            ? (Position, Rotation, WorldScale)
            : default;
        Scene? scene = Root.Owner.RootOf;

        Detach();
        Parent = parent;
        if (parent is null)
            (scene ?? Scenes.Active).Adopt(Owner);
        else
            parent.children.Add(this);
        Invalidate();
        ParentChanged();
        parent?.ChildrenChanged();

        if (keepWorldPose)
        {
            Vector3 above = parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0f)
                LocalScale = scale / above;
            Position = position;
            Rotation = rotation;
        }
        Owner.RefreshActivity();
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Turns about its own axes.</summary>
    public void Turn(Vector3 euler) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromEuler(euler));

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.Facing(point - Position, up);

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 PointToLocal(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    /// <summary>Leaves its parent or its scene's roots.</summary>
    internal void Detach()
    {
        Owner.RootOf?.Release(Owner);
        Transform? parent = Parent;
        Parent = null;
        parent?.children.Remove(this);
        parent?.ChildrenChanged();
    }

    protected virtual void ParentChanged() { }

    protected virtual void ChildrenChanged() { }

    /// <summary>Marks the world placement of this transform and all below it as out of date.</summary>
    protected void Invalidate()
    {
        // Below a stale transform everything is stale already.
        if (isStale)
            return;
        isStale = true;
        foreach (Transform child in children)
            child.Invalidate();
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    private void Update()
    {
        if (!isStale)
            return;
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = LocalPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            worldRotation = Parent.worldRotation * localRotation;
        }
        isStale = false;
        version++;
    }
}
