/*
 * Play and Stop reach every mixer; Select only moves the unmuted slot, so it switches sounds
 * without restarting them, and UpdateData feeds the selected mixer alone.
 */
namespace RvFramework.Core;

/// <summary>Several layered sounds that play together, of which only the selected one is heard.</summary>
public sealed class SoundMixerGroup : Component
{
    public int SelectId;
    public SoundMixer[] mixers = [];

    public bool Mute
    {
        get => mixers[0].Mute;
        set => Array.ForEach(mixers, mixer => mixer.Mute = value);
    }

    public void Select(int _id)
    {
        // The old mixer is muted before SelectId changes, because its index is lost afterwards.
        mixers[SelectId].Mute = true;
        SelectId = _id;
        mixers[SelectId].Mute = false;
    }

    public void Play() => Array.ForEach(mixers, mixer => mixer.Play());

    public void Stop(float _time = 0) => Array.ForEach(mixers, mixer => mixer.Stop(_time));

    public void UpdateData(float _p) => mixers[SelectId].Interpolation = _p;

    protected override void Started()
    {
        Mute = true;
        Select(0);
    }
}
