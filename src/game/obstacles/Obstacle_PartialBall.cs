/// <summary>A piece of a partial ball that floats over a hole until that hole's group arrives.</summary>
public partial class Obstacle_PartialBall : ObstacleBase
{
    private const string Collected = "repair";
    private const string Resting = "New State";

    public Animator animation = null!;
    public Transform mesh = null!;
    public bool isCollect;

    /// <summary>How far the animation had got at the last pause, 0 to 1.</summary>
    public float time;
    public SceneObject[] effect = [];

    /// <summary>Floats the piece up and down over its hole.</summary>
    public RvLerpAnimation? hover;

    public override void OnPathEnd(MoveGroup _group)
    {
        if (_group != bindGroup || isCollect)
            return;
        isCollect = true;
        animation.Enabled = true;
        animation.Play(Collected, 0);
        manager!.PartialBall++;
    }

    public override void Pause()
    {
        if (animation.Enabled)
            time = animation.Progress;
    }

    public override void Resume()
    {
        if (time < 1 && animation.Enabled)
            animation.Play(Collected, time);
    }

    public override void ResetStatus(bool isForce)
    {
        if (!isForce)
            return;
        // The piece goes back over its hole, and must not count twice when it is collected again.
        if (isCollect)
            manager?.PartialBall -= 1;
        time = 0;
        isCollect = false;
        animation.Enabled = false;
        mesh.TranformLocalReset();
        foreach (SceneObject sparkle in effect)
            sparkle.Active = false;
    }

    // While the level stands still (paused, ended, or not yet tapped since it was loaded), so does the piece, as the
    // board's other obstacles do; a dialog over a board that stands still then shows it unchanged.
    protected override void LateFrame() => hover?.TimeScale = manager?.status == GameManager.Status.Playing ? 1 : 0;

    public override void Recycle()
    {
        if (animation.Enabled)
            animation.Play(Resting, 0);
        ResetStatus(true);
        base.Recycle();
    }
}
