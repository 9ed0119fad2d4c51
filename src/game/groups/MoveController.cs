using System.Globalization;

/// <summary>One ball of a group: its body, its place on the path, and the skin and trail it wears.</summary>
public class MoveController : Component
{
    private const float RollDegreesPerSecond = 540;

    public MoveModel mover = null!;
    public RigidBody rigidbody = null!;
    public MoveGroup root = null!;
    public PoolNode_BallEffect? BallEffect;
    public PoolNode_SkinBall? Ball;
    public PoolNode? PhaseEffect;
    public Spline spline = null!;
    public float Radius = 1.5f;
    public float Diameter = 1.5f;

    /// <summary>1 on a forward run, -1 on a run back.</summary>
    public float dir = 1;

    /// <summary>The path position at which the run ends.</summary>
    public float moveTarget;

    /// <summary>The ball's path position. Only the leader's is kept up during a run.</summary>
    public float percent { get; set; }

    /// <summary>0 for the leader of the run, 1 for the ball behind it, and so on.</summary>
    public int MoveOrder;

    /// <summary>Real time of the last hit sound.</summary>
    public float hitTime;

    public virtual int ColliderLayer
    {
        set => Owner.Layer = value;
        get => Owner.Layer;
    }

    public void Init(MoveGroup _root)
    {
        root = _root;
        Diameter = Transform.LocalScale.X;
        Radius = Diameter * 0.5f;
        spline = root.spline;
        // The balls of a group share a name, by which a contact knows its own group.
        Owner.Name = root.Owner.Id.ToString(CultureInfo.InvariantCulture);
        InitModel();
    }

    public virtual void ResetStatus(float _target)
    {
        moveTarget = percent = _target;
        Owner.Active = true;
        Stop(false);
        mover.Reset();
    }

    public virtual void InitModel() => MakeModel(5);

    public virtual void Stop(bool isResetPos) => BallEffect?.Stop();

    public virtual void OnEnd()
    {
        percent = moveTarget;
        root.OnEnd(true);
    }

    public virtual void RunForward() => Run(1, 1);

    public virtual void RunBack() => Run(-1, 0);

    public virtual void Free(Vector3 force) { }

    public void FixedLogic()
    {
        mover.Logic();
        Ball?.Transform.Turn(Vector3.Right * (dir * RollDegreesPerSecond * Clock.PhysicsDelta));
    }

    public void ChangeBall(string _res)
    {
        // A ball that the drone has taken must not come back in its new skin.
        bool isShown = Ball?.Owner.Active ?? true;
        Ball?.Recycle(true);
        Ball = LevelPools.Attach<PoolNode_SkinBall>(_res, Transform);
        Ball?.Owner.Active = isShown;
    }

    public void ChangeEffect(string _res)
    {
        BallEffect?.Recycle(true);
        BallEffect = string.IsNullOrEmpty(_res) ? null : LevelPools.Attach<PoolNode_BallEffect>(_res, Transform);
    }

    public void SetSkinInfo(string _res, string _res_effect)
    {
        ChangeBall(_res);
        ChangeEffect(_res_effect);
    }

    public void ClearSkinInfo()
    {
        Ball?.Recycle(true);
        BallEffect?.Recycle(true);
        (Ball, BallEffect) = (null, null);
    }

    protected void MakeModel(float speed)
    {
        mover = new MoveModel_Position();
        mover.Init(this, speed);
    }

    protected bool IsOwnGroup(Collider other) => other.Owner.Layer == GameDefine.PeekLayer && other.Name == Name;

    /// <summary>Takes the body away from the simulation and, when asked, puts it where this run ends.</summary>
    protected void Halt(bool isResetPos)
    {
        rigidbody.IsKinematic = true;
        if (!isResetPos)
            return;
        Transform.SetPositionXZ(
            mover is { isFollowMode: true, followTarget.Transform: { } ahead }
                ? ahead.Position - ahead.Forward * (Diameter * dir)
                : spline.PositionAt(moveTarget)
        );
        mover.Stop();
    }

    protected void KeepUpright(bool isKinematic)
    {
        rigidbody.IsKinematic = isKinematic;
        rigidbody.Locks = RotationLocks.X | RotationLocks.Z;
    }

    /// <summary>Leaves the body to the simulation, going the level way of the heading at the speed given.</summary>
    protected void Loosen(Vector3 force, Vector3 heading, float speed)
    {
        rigidbody.Locks = RotationLocks.None;
        rigidbody.IsKinematic = false;
        rigidbody.AddVelocity(force);
        rigidbody.Velocity = (heading with { Y = 0 }).Unit * speed;
    }

    protected void TellObstacle(Collider other)
    {
        if (other.Owner.Layer == BoardLayers.Obstacle)
            other.FindAbove<ObstacleBase>()?.OnHit(root);
    }

    private void Run(float direction, float target)
    {
        dir = direction;
        moveTarget = target;
        mover.Run();
        BallEffect?.Play();
    }
}
