/// <summary>A ball whose body stays in the simulation as it rolls, so that solid collisions are its contacts.</summary>
public class MoveController_Physics : MoveController, ICollisionListener
{
    public override void Stop(bool isResetPos)
    {
        base.Stop(isResetPos);
        Halt(isResetPos);
    }

    public override void RunForward()
    {
        base.RunForward();
        KeepUpright(isKinematic: false);
    }

    public override void RunBack()
    {
        base.RunBack();
        KeepUpright(isKinematic: false);
    }

    public override void Free(Vector3 force) => Loosen(force, rigidbody.Velocity, 0.5f);

    public void CollisionEntered(Collision collision)
    {
        if (collision.Collider.Owner.Layer == BoardLayers.Ground || IsOwnGroup(collision.Collider))
            return;
        root.OnHit(collision);
        TellObstacle(collision.Collider);
        SoundHelper.I.PlaySound(SoundPack.ball_hit);
    }
}
