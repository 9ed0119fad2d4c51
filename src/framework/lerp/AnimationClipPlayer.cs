/*
 * Each frame AdvanceFrame moves tick on and passes tick / time to Lerp, which samples the clip at
 * that share of its length.
 */
namespace Rv.Lerp;

/// <summary>Plays one animation clip, with a duration, a number of passes and ping-pong.</summary>
public class AnimationClipPlayer : RvLerpAnimationClip, IRvLerpPlayer
{
    public bool autoPlay { get; set; } = true;
    /// <summary>
    /// This sets the pace, not the clip's own length: at 2, a one-second clip plays at half speed.
    /// </summary>
    public float time { get; set; } = 1;
    public bool ignoreTimeScale { get; set; }
    public int loop { get; set; } = -1;
    public bool pingPang { get; set; }
    public bool isCalmp { get; set; }
    public float TimeScale { get; set; } = 1;
    public int status { get; set; }
    public float tick { get; set; }
    public bool isForward { get; set; }
    public float speed { get; set; } = 1;

    RvLerpBase IRvLerpPlayer.Tween => this;

    public override void Init()
    {
        // Arms the events first, because AutoPlay may call ShowStart, whose Lerp(0) fires those at
        // progress 0.
        base.Init();
        this.AutoPlay();
    }

    void IRvLerpPlayer.ShowStart() => Lerp(0);

    protected override void Frame() => this.AdvanceFrame();
}
