namespace RvFramework.Core;

/// <summary>The game's way to its sounds: it holds the clips and sends effects and music to their mixer groups.</summary>
public sealed class SoundHelper : Component
{
    const float MusicFadeSeconds = 0.35f;

    public static SoundHelper I = null!;

    /// <summary>The groups by the name of their exposed volume, "Sound" and "Music".</summary>
    public readonly IReadOnlyDictionary<string, MixerGroup> mixer;

    /// <summary>Silent until the player's switch has been applied, so that a player who has it off hears no note.</summary>
    public readonly MixerGroup g_music = new("Master/Music") { Decibels = MixerGroup.Silence };
    public readonly MixerGroup g_sound = new("Master/Sound");

    /// <summary>Indexed by <see cref="SoundPack"/>.</summary>
    public SoundClip?[] audioClips =
    [
        .. Enum.GetNames<SoundPack>().Select(name => Assets.Load<SoundClip>("Sounds/" + name)),
    ];

    /// <summary>The player of the last music started. Once that has ended, it may be playing something else.</summary>
    public AudioNode? music;

    int musicGeneration;

    public SoundHelper() => mixer = new Dictionary<string, MixerGroup> { ["Sound"] = g_sound, ["Music"] = g_music };

    /// <summary>The music's player, for as long as the music has it.</summary>
    public AudioNode? CurrentMusic => music?.Generation == musicGeneration ? music : null;

    /// <summary>Null when nothing plays: the clip is missing, or the audio manager is muted.</summary>
    public AudioNode? PlaySound(SoundPack _id, bool _isLoop = false, float _volume = 1)
    {
        AudioNode? node = Play(_id, _isLoop, g_sound);
        node?.player.Volume *= _volume;
        return node;
    }

    public void PlayMusic(SoundPack _id)
    {
        StopMusic();
        if (Play(_id, loops: true, g_music) is { } node)
            (music, musicGeneration) = (node, node.Generation);
    }

    public void StopMusic()
    {
        if (CurrentMusic is { } node && node.isPlaying())
            node.Stop(MusicFadeSeconds);
    }

    public void MusicVolumeTo(float _v, float _time) =>
        CurrentMusic?.VolumeTo(AudioManager.instance.volume * _v, _time);

    public void SoundChange(bool _isPlay) => Switch("Sound", _isPlay);

    public void MusicChange(bool _isPlay) => Switch("Music", _isPlay);

    protected override void Created()
    {
        I = this;
        Scenes.Keep(Owner);
    }

    AudioNode? Play(SoundPack id, bool loops, MixerGroup group)
    {
        AudioNode? node = AudioManager.instance.PlaySound2D_Node(audioClips[(int)id], loops);
        node?.player.Group = group;
        return node;
    }

    void Switch(string volume, bool isOn) => mixer[volume].Decibels = isOn ? 0 : MixerGroup.Silence;
}
