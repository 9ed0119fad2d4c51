namespace RvFramework.Core;

/// <summary>Keeps one sound from starting more often than its interval allows.</summary>
public sealed class SoundChecker : TimeChecker
{
    public void Play(SoundPack Id, bool _isLoop = false, float volume = 1)
    {
        if (!CanDo)
            return;
        SoundHelper.I.PlaySound(Id, _isLoop, volume);
        Dump();
    }
}
