/// <summary>A ball that is carried along its path and feels for contacts with a trigger as large as itself.</summary>
public class MoveController_Position : MoveController, ITriggerListener, ICollisionListener
{
    private const float SecondsBetweenHitSounds = 0.5f;

    public Collider InsideCollider = null!;

    public override int ColliderLayer
    {
        set => base.ColliderLayer = InsideCollider.Owner.Layer = value;
        get => base.ColliderLayer;
    }

    public override void ResetStatus(float _target)
    {
        base.ResetStatus(_target);
        rigidbody.CancelMove();
    }

    public override void InitModel()
    {
        MakeModel(6);
        InsideCollider.Owner.Name = Name;
    }

    public override void Stop(bool isResetPos)
    {
        base.Stop(isResetPos);
        Halt(isResetPos);
    }

    public override void RunForward()
    {
        base.RunForward();
        KeepUpright(isKinematic: true);
    }

    public override void RunBack()
    {
        base.RunBack();
        KeepUpright(isKinematic: true);
    }

    public override void Free(Vector3 force) => Loosen(force, Transform.Forward, 1);

    public void TriggerEntered(Collider other)
    {
        int layer = other.Owner.Layer;
        if (layer == BoardLayers.Ground || IsOwnGroup(other) || root.status != MoveGroup.MoveStatus.Move)
            return;
        // An obstacle's trigger is a traffic light's zone, which holds the group and does not hit it.
        if (layer == BoardLayers.Obstacle && other.IsTrigger)
            return;
        root.OnHit(other, this);
        TellObstacle(other);
        PlayHitSound();
    }

    /// <summary>How a ball that is loose already knocks others loose. The level is lost by then.</summary>
    public void CollisionEntered(Collision collision)
    {
        Collider other = collision.Collider;
        if (other.Owner.Layer != GameDefine.PeekLayer || IsOwnGroup(other))
            return;
        if (other.FindAbove<MoveController>() is { } ball)
        {
            // Knocking a group loose costs the ball half its speed. Balls that are loose already, as both sides of
            // a crash are, bounce off one another freely: halved at every touch, they would stop dead.
            bool knocksLoose = ball.root.status is MoveGroup.MoveStatus.Idle or MoveGroup.MoveStatus.Move;
            ball.root.Free((ball.Transform.Position - Transform.Position).Unit * 0.1f);
            if (knocksLoose)
                rigidbody.Velocity *= 0.5f;
        }
        PlayHitSound();
    }

    private void PlayHitSound()
    {
        if (Clock.RealTime - hitTime <= SecondsBetweenHitSounds)
            return;
        hitTime = Clock.RealTime;
        SoundHelper.I.PlaySound(SoundPack.ball_hit);
    }
}
