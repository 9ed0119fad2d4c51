namespace RvFramework.Core;

/// <summary>A pooled player of one sound at a time. Its fades take seconds, and 0 means at once.</summary>
public sealed class AudioNode : IRef
{
    public readonly SoundSource player = AudioManager.instance.Owner.AddChild(nameof(AudioNode)).Add<SoundSource>();
    public bool isPause;

    public int handle => player.Owner.Id;

    /// <summary>Goes up with each return to the pool, so that a holder can tell its own sound from a later one.</summary>
    public int Generation { get; private set; }

    static float MasterVolume => AudioManager.instance.volume;

    public void PlaySound2D(SoundClip clip, bool _loop = false, float _pitch = 1) =>
        Play(clip, _loop, _pitch, spatial: 0);

    public void PlaySoundAtPoint(SoundClip clip, Vector3 pos, bool _loop = false)
    {
        player.Transform.Position = pos;
        Play(clip, _loop, pitch: 1, spatial: 1);
    }

    public bool isPlaying() => player.IsPlaying;

    public void Pause(float _time = 0) => FadeThen(0, _time, static node => node.SetPaused(true));

    public void Resume(float _time = 0) => FadeThen(MasterVolume, _time, static node => node.SetPaused(false));

    public void Stop(float _time = 0) =>
        FadeThen(
            0,
            _time,
            static node =>
            {
                node.isPause = false;
                node.player.Stop();
            }
        );

    public void Mute(float _time, bool _isMute) =>
        FadeThen(_isMute ? 0 : MasterVolume, _time, node => node.player.Muted = _isMute);

    public Tween VolumeTo(float _v, float _time) => player.FadeTo(_v, _time);

    /// <summary>Nothing of the last sound may reach the next one, least of all a fade that ends in a stop.</summary>
    public void Reset()
    {
        Generation++;
        Tween.StopAll(player.Owner);
        isPause = false;
        (player.Clip, player.Group) = (null, null);
        (player.PlaysWhenActivated, player.Loops, player.Spatial) = (false, false, 0);
    }

    public void Destroy() => player.Owner.Destroy();

    public override bool Equals(object? obj) => obj is AudioNode other && other.handle == handle;

    public override int GetHashCode() => player.Owner.GetHashCode();

    void Play(SoundClip clip, bool loops, float pitch, float spatial)
    {
        (player.Clip, player.Loops, player.Pitch, player.Spatial) = (clip, loops, pitch, spatial);
        (player.Volume, player.Muted) = (MasterVolume, false);
        player.Play();
    }

    void SetPaused(bool paused)
    {
        isPause = paused;
        if (paused)
            player.Pause();
        else
            player.Resume();
    }

    void FadeThen(float volume, float seconds, Action<AudioNode> finish)
    {
        if (seconds > 0)
            VolumeTo(volume, seconds).OnFinish(() => finish(this));
        else
            finish(this);
    }
}
