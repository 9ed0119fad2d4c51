namespace Rv.Lerp;

/// <summary>Holds an animator at the progress of one of its states. The animator no longer runs by itself.</summary>
public class RvLerpAnimator : RvLerpBase
{
    public Animator animator = null!;
    public string state = "";
    public float currentAnimLen;
    public float bakeAnimLen;

    protected override void Attached() => animator ??= Get<Animator>()!;

    protected override void Started() => animator.Speed = 0;

    protected override void _Lerp(float per, bool @event) => animator.Play(state, per);
}
