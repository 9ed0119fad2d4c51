namespace Rv.Lerp;

/// <summary>Poses an animation clip at the progress.</summary>
public class RvLerpAnimationClip : RvLerpBase
{
    public AnimationClip clip = null!;

    protected override void _Lerp(float per, bool @event) => clip.Sample(per * clip.Seconds);
}
