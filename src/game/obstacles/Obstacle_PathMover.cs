/// <summary>A pedestrian, who walks to and fro between two points until a ball knocks them over.</summary>
public partial class Obstacle_PathMover : ObstacleBase, IHasHandles
{
    public const int Stopped = 0;
    public const int WalkingOut = 1;
    public const int WalkingBack = 2;
    public const int Turning = 3;

    public Transform point0 = null!;
    public Transform point1 = null!;

    /// <summary>The walking body, which holds the model.</summary>
    public Transform target = null!;
    public float speed = 3;
    public float rotateTime = 0.35f;
    public int status;
    public PoolNode_Human? Human;

    /// <summary>The length of the walk, and how much of this leg is done.</summary>
    public float distance;
    public float moveDis;

    /// <summary>The status that follows the turn.</summary>
    public int targetStatus;

    /// <summary>The Euler angles at the turn's start and end, from <see cref="baseRotation"/>.</summary>
    public Vector3[] RotateData = new Vector3[2];
    public float time;
    public Quaternion baseRotation = Quaternion.Identity;

    public override void Init(GameManager _gm)
    {
        base.Init(_gm);
        _gm.UnlockPedestrian++;
        // The length and heading are taken once, here, so both points and the root must be in
        // place before Init; moving them later leaves the two values stale. They must also be set
        // before ResetStatus, which turns the body to baseRotation.
        distance = Vector3.Distance(point0.Position, point1.Position);
        baseRotation = Quaternion.Facing(point1.Position - point0.Position, Transform.Up);
        SetTurn(0);
        ResetStatus(true);
    }

    public void BindTargetModel(PoolNode_Human _node)
    {
        Human = _node;
        _node.Transform.SetParent(target);
        // The reset comes after the parenting, because local values count from the new parent; the
        // model then stands right on the body.
        _node.Transform.TranformLocalReset();
    }

    public override void ResetStatus(bool isForce)
    {
        // isForce is ignored, so a continue as well as a replay puts the pedestrian back at the
        // start, walking out.
        status = WalkingOut;
        target.LocalPosition = point0.LocalPosition;
        target.Rotation = baseRotation;
        moveDis = 0;
        Human?.Walk();
    }

    public override void OnHit(MoveGroup _group)
    {
        // UpdateLoop has no branch for Stopped, so the body stays where it was hit until
        // ResetStatus. The base method is not called, so no jolt is played.
        status = Stopped;
        Human?.Hit();
    }

    public override void UpdateLoop()
    {
        if (status == WalkingOut)
            Walk(point0, point1);
        else if (status == WalkingBack)
            Walk(point1, point0);
        else if (status == Turning)
            Turn();
    }

    public override void Recycle()
    {
        // The model goes back to its own pool before the root does, and the reference is dropped
        // so that this walker no longer drives its animator.
        Human?.Recycle(true);
        Human = null;
        base.Recycle();
    }

    public void ToAssetData(ref LevelJsonData_WalkMan _outData)
    {
        _outData.pos = Transform.Position;
        _outData.rotate = Transform.LocalEuler;
        _outData.speed = speed;
        // Measured afresh rather than read from distance, so it holds for points moved since Init.
        _outData.length = Vector3.Distance(point0.Position, point1.Position);
    }

    /// <summary>Marks the walk for this frame.</summary>
    public void DrawHandles()
    {
        DebugLines.DrawSphere(point1.Position, 0.5f, Color.Red);
        DebugLines.DrawSphere(point0.Position, 0.5f, Color.Green);
        DebugLines.Draw(point0.Position, point1.Position, Color.Green);
    }

    // While the level stands still, so do the legs; a fall plays on.
    protected override void LateFrame() =>
        Human?.animator.Speed = status == Stopped || manager?.status == GameManager.Status.Playing ? 1 : 0;

    private void Walk(Transform from, Transform to)
    {
        // Progress is kept as distance covered, not time: at speed 3 a walk of 3 takes one second.
        moveDis += speed * Clock.Delta;
        target.LocalPosition = Vector3.Lerp(
            from.LocalPosition,
            to.LocalPosition,
            Maths.InverseLerp(0, distance, moveDis)
        );
        if (moveDis < distance)
            return;
        // The far end turns from 0 to 180 and the near end from -180 to 0. Since -180 and 180 face
        // the same way, the body starts each turn without a jump and keeps turning in the same
        // direction. Both choices read status, so it may change to Turning only after them.
        SetTurn(status == WalkingOut ? 0 : -180);
        targetStatus = status == WalkingOut ? WalkingBack : WalkingOut;
        time = 0;
        status = Turning;
    }

    private void SetTurn(float fromYaw)
    {
        RotateData[0] = Vector3.Up * fromYaw;
        RotateData[1] = Vector3.Up * (fromYaw + 180);
    }

    private void Turn()
    {
        time += Clock.Delta;
        // Angles are blended rather than rotations, as two headings half a turn apart don't say
        // which way round to go. Halfway, at 0.175 of 0.35 s, the first turn stands at 90 degrees;
        // the clamp makes a long last frame end exactly on the final angle.
        Vector3 turned = Vector3.Lerp(RotateData[0], RotateData[1], Maths.Clamp01(time / rotateTime));
        target.Rotation = baseRotation * Quaternion.FromEuler(turned);
        if (time < rotateTime)
            return;
        // The next leg measures from its own start, so the distance covered must be back at zero
        // before walking resumes.
        moveDis = 0;
        status = targetStatus;
    }
}
