namespace Rv.Lerp;

/// <summary>A group that plays itself, with a duration, a number of passes, ping-pong and pause.</summary>
public class RvLerpAnimation : RvLerpGroup, IRvLerpPlayer
{
    /// <summary>Whether <see cref="speedCurve"/> scales the passing of time by the progress.</summary>
    public bool isSpeedCurve;
    public Curve speedCurve = Curve.Straight((0, 1), (1, 1));

    public bool autoPlay { get; set; } = true;
    public float time { get; set; } = 1;
    public bool ignoreTimeScale { get; set; }
    public int loop { get; set; } = -1;
    public bool pingPang { get; set; }
    public float TimeScale { get; set; } = 1;
    public int status { get; set; }
    public float tick { get; set; }
    public bool isForward { get; set; }
    public float speed { get; set; } = 1;

    public bool isPlaying => status == RvLerpPlayback.Playing;

    RvLerpBase IRvLerpPlayer.Tween => this;

    public override void Init()
    {
        base.Init();
        this.AutoPlay();
    }

    public void Pause() => status = RvLerpPlayback.Paused;

    public void Resume() => status = RvLerpPlayback.Playing;

    /// <summary>Sets every member to the progress itself, whatever its slice, without events.</summary>
    public void InitLerp(float per)
    {
        foreach (RvLerpGroupNode node in groupNode)
            node.lerp?.Lerp(per, isGroup: true, @event: false);
    }

    void IRvLerpPlayer.ShowStart() => InitLerp(0);

    protected override void Frame() => this.AdvanceFrame();

    // Events follow the part of the pass that has gone, so they fire in order on a backward pass too.
    protected override void _OnExecEvent(float per) => ExecEvent(this.Mirrored(per));

    protected override void _Lerp(float per, bool @event)
    {
        base._Lerp(per, true);
        speed = isSpeedCurve ? speedCurve.Evaluate(per) : 1;
    }
}
