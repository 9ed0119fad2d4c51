/// <summary>The drone: it flies in, lifts a group's balls and carries them away, and the group counts as home.</summary>
public partial class PropLogic_UAV : PropLogic
{
    private const string Lifting = "bodyRot";

    public Animator UAV = null!;

    /// <summary>The copies of the group's balls that it carries.</summary>
    public List<PoolNode_SkinBall> Balls = [];
    public MoveGroup? Target;
    public Vector3 StartPoint;
    public Vector3 MidPoint;
    public Vector3 TargetPoint;
    public Vector3 TargetRotate;

    /// <summary>The way out.</summary>
    public Spline spline = null!;

    /// <summary>The flying body: the drone and its load.</summary>
    public Transform MoveTarget = null!;
    public float speed = 8;

    /// <summary>The heights between which it grows on its way out.</summary>
    public FloatRange rang_y = new();
    public SoundSource sound = null!;

    private Tween? flight;
    private Tween? fade;

    public override void Begin(MoveGroup group)
    {
        Target = group;
        group.status = MoveGroup.MoveStatus.Idle;
        group.ColliderLayer = GameDefine.IgnoreColliderLayer;
        MoveTarget.LocalScale = new Vector3(1.5f);
        MoveTarget.LocalRotation = Quaternion.Identity;
        UAV.Transform.LocalScale = Vector3.One;
        PlanFlight(TakeCopies(group));
        flight = Fly(group);

        fade?.Stop();
        sound.Group = SoundHelper.I.g_sound;
        sound.Volume = 1;
        sound.Play();
    }

    /// <summary>Stops a flight in mid-air, or lets it go on.</summary>
    public void Hold(bool isHeld) => flight?.IsPaused = isHeld;

    /// <summary>Gives up a flight under way, and leaves its group as it is.</summary>
    public void Cancel()
    {
        if (Target is null)
            return;
        flight?.Stop();
        Park();
    }

    /// <summary>Where it flies in from: a board's width across from the point, towards the board's other side.</summary>
    public Vector3 GetNearPosition(Vector3 point) =>
        point + manager.area.Right * (SidesAwayFrom(point).X * manager.area.Width) + manager.area.Normal * 4;

    /// <summary>1 or -1 along the board's right and forward axes: the halves in which the point is not.</summary>
    private (float X, float Z) SidesAwayFrom(Vector3 point)
    {
        Matrix4x4.Invert(manager.area.local2World, out Matrix4x4 toLocal);
        Vector3 local = Vector3.Transform(point, toLocal);
        return (local.X < 0 ? 1 : -1, local.Z < 0 ? 1 : -1);
    }

    /// <returns>The middle of the group.</returns>
    private Vector3 TakeCopies(MoveGroup group)
    {
        Balls.Clear();
        Vector3 sum = Vector3.Zero;
        for (int i = 0; i < group.controllers.Length; i++)
        {
            MoveController ball = group.controllers[i];
            ball.BallEffect?.Stop();
            sum += ball.Ball?.Transform.Position ?? ball.Transform.Position;
            if (ball.Ball is null || LevelPools.Attach<PoolNode_SkinBall>(ball.Ball.path, MoveTarget) is not { } copy)
                continue;
            copy.Transform.LocalPosition = new(0, -0.5f, group.controllers.Length == 2 ? i - 0.5f : i);
            copy.Transform.LocalScale = Vector3.Zero;
            copy.Transform.Rotation = ball.Ball.Transform.Rotation;
            Balls.Add(copy);
        }
        return sum / group.controllers.Length;
    }

    private void PlanFlight(Vector3 load)
    {
        Rect3D area = manager.area;
        (float x, float z) = SidesAwayFrom(load);
        MoveTarget.Position = StartPoint = GetNearPosition(load);
        TargetPoint = load + area.Normal * 0.5f;
        MidPoint = TargetPoint - area.Right * (x * 0.1f) + area.Normal;
        TargetRotate = new(-50, 180 - 30 * x, 36 * x);

        Vector3 overhead = area.Center + area.Normal * 30;
        Vector3 gone = area.Corner(x, z) + area.Normal * 38 + area.Forward * (z * 10);
        spline.SetPoints([
            .. new[] { TargetPoint, overhead, gone }.Select(at => new SplinePoint(at) { Normal = area.Normal }),
        ]);
        spline.Rebuild();
        rang_y.Init(TargetPoint.Y, (overhead.Y + gone.Y) / 2);
    }

    private Sequence Fly(MoveGroup group)
    {
        float approach = Vector3.Distance(StartPoint, MidPoint) / speed;
        return new Sequence(Owner)
            .Then(MoveTarget.MoveTo(MidPoint, approach))
            .With(MoveTarget.ScaleTo(1, approach))
            .Then(MoveTarget.MoveTo(TargetPoint, Vector3.Distance(MidPoint, TargetPoint) / (speed * 0.2f)))
            .Call(() => PickUp(group))
            .Wait(0.81f)
            .Call(() => group.AnimationPathPer(group.PathPer, 1, 0.5f))
            .Then(MoveTarget.TurnTo(TargetRotate, 0.5f))
            .Then(Tween.Run(Owner, spline.Length / (speed * 3), Climb).Eased(Ease.Linear))
            .Call(() =>
            {
                Park();
                manager.Deliver(group);
            });
    }

    private void PickUp(MoveGroup group)
    {
        foreach ((MoveController ball, PoolNode_SkinBall copy) in group.controllers.Zip(Balls))
        {
            ball.Ball?.Owner.Active = false;
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.Rotation = (ball.Ball ?? copy).Transform.Rotation;
        }
        UAV.Play(Lifting);
    }

    private void Climb(float progress)
    {
        MoveTarget.Position = spline.PositionAt(progress);
        MoveTarget.LocalScale = new Vector3(Maths.Lerp(1, manager.ScaleMax, rang_y.InverseLerp(MoveTarget.Position.Y)));

        // Towards a near corner the way out ends on the screen's edge, where the drone must not just blink out.
        var parting = new Vector3(Maths.InverseLerp(1, 0.88f, progress));
        UAV.Transform.LocalScale = parting;
        foreach (PoolNode_SkinBall copy in Balls)
            copy.Transform.LocalScale = parting;
    }

    private void Park()
    {
        foreach (PoolNode_SkinBall copy in Balls)
            copy.Recycle(true);
        Balls.Clear();
        Target = null;
        manager.Recycle(this);
        MoveTarget.SetPositionY(-10);
        fade = sound
            .FadeTo(0, 0.3f)
            .OnFinish(() =>
            {
                sound.Stop();
                MoveTarget.LocalPosition = Vector3.Zero;
            });
    }
}
