namespace RvFramework.Core;

/// <summary>Starts the music loop once music is switched on, and again after a scene change has stopped all sound.</summary>
public sealed class BackgroundMusic : Component
{
    protected override void Frame()
    {
        SoundHelper sounds = SoundHelper.I;
        if (sounds.CurrentMusic is null && sounds.g_music.Decibels > MixerGroup.Silence)
            sounds.PlayMusic(SoundPack.Music);
    }
}
