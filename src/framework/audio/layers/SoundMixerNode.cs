namespace RvFramework.Core;

/// <summary>One layer of a <see cref="SoundMixer"/>: a source whose volume and pitch follow the progress.</summary>
public sealed class SoundMixerNode : RvLerpBase
{
    public SoundMixer? mixer;

    /// <summary>By default the source on its own object, which must be added first.</summary>
    public SoundSource player = null!;
    public float baseVolume;
    public float blend = 1;
    public float basePitch = 1;
    public Curve PitchCurve = Curve.Straight((0, 1), (1, 1));

    protected override void Attached() => player ??= Get<SoundSource>()!;

    protected override void _Lerp(float per, bool @event)
    {
        player.Volume = baseVolume * blend * (mixer?.volume ?? 1) * curve.Evaluate(percent);
        player.Pitch = (mixer?.pitch ?? 1) * basePitch * PitchCurve.Evaluate(percent);
    }
}
