/// <summary>
/// Carries a ball along its path at a steady speed. Distances are fractions of <see cref="pathLen"/>, which is only
/// their unit: the model stays right when the group is given a path of another length.
/// </summary>
public class MoveModel_Position : MoveModel
{
    public float pathLen;
    public float followDistance;
    public SplineSample splineSample;
    public float _speed = 5;
    public float _speed2Per;

    /// <summary>How far the ball is from the end at which this run began.</summary>
    public float distance;
    public SplineDirection _direction = SplineDirection.Forward;
    public MoveModel_Position? followMover;

    public override float speed => _speed;

    public override void Init(MoveController _controller, float _speed)
    {
        base.Init(_controller, _speed);
        pathLen = controller.spline.Length;
        this._speed = _speed;
        _speed2Per = _speed / pathLen;
        followDistance = controller.Diameter / pathLen;
    }

    public override void Logic()
    {
        if (isFollowMode)
            Follow();
        else
            Move();
    }

    public override void SetFollow(bool _isFollow, MoveController? target)
    {
        base.SetFollow(_isFollow, target);
        followMover = target?.mover as MoveModel_Position;
    }

    public override void Reset() => splineSample = splineSample with { Percent = controller.moveTarget };

    public override void Run()
    {
        _direction = controller.dir > 0 ? SplineDirection.Forward : SplineDirection.Backward;
        controller.percent = 1 - controller.moveTarget;
        distance = followDistance * (controller.root.controllers.Length - 1 - controller.MoveOrder);
    }

    private void Move()
    {
        distance += _speed2Per * Clock.PhysicsDelta;
        if (
            controller.dir > 0
                ? controller.percent >= controller.moveTarget
                : controller.percent <= controller.moveTarget
        )
        {
            controller.Stop(true);
            controller.OnEnd();
            return;
        }
        UpdatePos(distance);
        controller.percent = splineSample.Percent;
    }

    private void Follow()
    {
        distance = followMover!.distance - followDistance;
        UpdatePos(distance);
    }

    private void UpdatePos(float travelled)
    {
        Spline path = controller.spline;
        splineSample = path.Evaluate(path.Travel(1 - controller.moveTarget, pathLen * travelled, _direction));
        controller.rigidbody.TurnTo(Quaternion.Facing(splineSample.Forward));
        controller.rigidbody.MoveTo(splineSample.Position with { Y = controller.Transform.Position.Y });
    }
}
