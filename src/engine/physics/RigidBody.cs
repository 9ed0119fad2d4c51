using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Rollhome.Engine;

/// <summary>The world axes about which a dynamic body may not turn.</summary>
[Flags]
public enum RotationLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}

/// <summary>
/// Moves its object in the physics step: where code tells it to while kinematic, under gravity and contacts while
/// dynamic. Its mass is spread like a solid ball's as wide as the object's scale. Setting the transform teleports it.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3? nextPosition;
    private Quaternion? nextRotation;
    private Vector3 velocityChange;

    /// <summary>A kinematic body has no velocity, and is a wall to the dynamic bodies that touch it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = velocityChange = Vector3.Zero;
        }
    }

    public float Mass { get; set; } = 1;

    /// <summary>Share of the velocity lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>Share of the spin lost per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0, no bounce, to 1.</summary>
    public float Bounce { get; set; }

    public RotationLocks Locks { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Its stand-in in the solver, which it has only while dynamic.</summary>
    internal SolverBody? Solved { get; private set; }

    /// <summary>Moves the body in the next simulation step.</summary>
    public void MoveTo(Vector3 position) => nextPosition = position;

    /// <summary>Turns the body in the next simulation step.</summary>
    public void TurnTo(Quaternion rotation) => nextRotation = rotation;

    /// <summary>Forgets a move or turn that has not happened yet.</summary>
    public void CancelMove() => (nextPosition, nextRotation) = (null, null);

    /// <summary>Adds to the velocity in the next simulation step, on top of whatever it is set to until then.</summary>
    public void AddVelocity(Vector3 change) => velocityChange += change;

    // Colliders that were running before the body was added move with it from now on.
    protected override void Attached() => FindAllBelow<Collider>().ForEach(collider => collider.FindBody());

    protected override void Activated() => Physics.Add(this);

    protected override void Deactivated()
    {
        CancelMove();
        LeaveSolver();
        Physics.Remove(this);
    }

    internal void BeginStep(float seconds)
    {
        if (nextPosition is { } position)
            Transform.Position = position;
        if (nextRotation is { } rotation)
            Transform.Rotation = rotation;
        CancelMove();

        if (IsKinematic)
            LeaveSolver();
        else
            Load(Solved ??= EnterSolver(), seconds);
        velocityChange = Vector3.Zero;
    }

    internal void EndStep()
    {
        if (Solved is null)
            return;
        Transform.Position = Solved.Position;
        Transform.Rotation = Solved.Orientation;
        Velocity = Solved.Velocity;
        AngularVelocity = Solved.AngularVelocity;
    }

    private SolverBody EnterSolver()
    {
        SolverBody body = Physics.Solver.CreateRigidBody();
        float radius = Transform.WorldScale.X / 2;
        body.SetMassInertia(JSymmetricMatrix.Identity * (0.4f * Mass * radius * radius), Mass);
        body.Friction = Friction;
        body.Restitution = Bounce;
        return body;
    }

    private void LeaveSolver()
    {
        if (Solved is not null)
            Physics.Solver.Remove(Solved);
        Solved = null;
    }

    private void Load(SolverBody body, float seconds)
    {
        MotionAxes allowed =
            MotionAxes.Linear
            | ((Locks & RotationLocks.X) == 0 ? MotionAxes.AngularX : 0)
            | ((Locks & RotationLocks.Y) == 0 ? MotionAxes.AngularY : 0)
            | ((Locks & RotationLocks.Z) == 0 ? MotionAxes.AngularZ : 0);
        if (body.AllowedMotion != allowed)
            body.AllowedMotion = allowed;
        body.Damping = (MathF.Min(1, Drag * seconds), MathF.Min(1, AngularDrag * seconds));
        body.Position = Transform.Position;
        body.Orientation = Transform.Rotation;
        body.Velocity = Velocity += velocityChange;
        body.AngularVelocity = AngularVelocity;
    }
}
