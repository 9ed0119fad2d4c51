/// <summary>
/// Plays sounds through the audio manager and its helpers, then checks either the players' state or
/// the samples the mixer produces. Players are pooled: one in use sits in usingNodes and goes back
/// to the cache when its sound ends, so several tests guard against old settings, fades or
/// references reaching the next sound. Time advances only through the run calls, which must
/// therefore come before a fade or an ending is checked.
/// </summary>
public class AudioTests : FrameworkTest
{
    /// <summary>
    /// 100 samples at 100 a second last one second; they are all zero, so tests using it look at
    /// state, not loudness.
    /// </summary>
    static readonly SoundClip OneSecond = new(new short[100], 100);

    static AudioManager Audio => AudioManager.instance;
    static SoundHelper Sounds => SoundHelper.I;

    [Fact]
    public void EverySoundIsHeardWithoutClippingUnlessItsSwitchIsOff()
    {
        foreach (SoundPack id in Enum.GetValues<SoundPack>())
        {
            AudioNode node = Sounds.PlaySound(id)!;
            Assert.InRange(Loudest(), 0.05f, 0.9f);
            node.Stop();
            // Gives the stopped sound time to clear, so it does not add to the next one's peak.
            RunSeconds(0.5f);
        }

        Sounds.SoundChange(false);
        Sounds.PlaySound(SoundPack.ui_win);
        Assert.Equal(0, Loudest());
    }

    [Fact]
    public void APlayerGoesBackWhenItsSoundEndsButNotWhilePaused()
    {
        int handle = Audio.PlaySound2D(OneSecond);
        Audio.Pause(handle);
        // Twice the clip's length, so a pause that let time run on would return the player.
        RunSeconds(2);
        Assert.Equal(0, Audio.GetCacheCount());

        Audio.Resume(handle);
        RunSeconds(1.1f);
        Assert.Equal((0, 1), (Audio.usingNodes.Count, Audio.GetCacheCount()));

        Audio.CachePoolNode(60);
        Audio.muted = true;
        // Asking for 60 yields 50 players, the pool's limit here. While muted, a play request
        // gives -1 as its handle.
        Assert.Equal((50, -1), (Audio.Transform.ChildCount, Audio.PlaySound2D(OneSecond)));
    }

    [Fact]
    public void AReusedPlayerKeepsNothingOfItsLastSound()
    {
        AudioNode first = Audio.PlaySoundAtPoint_Node(OneSecond, Vector3.One, isLoop: true)!;
        (first.player.Group, first.player.Pitch) = (Sounds.g_music, 2);
        // The second stop cuts short a fade that has just begun, and the leftover fade must not
        // act on the next sound.
        first.Stop(0.5f);
        first.Stop();
        RunFrames();

        AudioNode second = Audio.PlaySound2D_Node(OneSecond)!;
        // Longer than the old fade but shorter than the clip. Had pitch 2 stayed, the clip would
        // have ended after 0.5 seconds.
        RunSeconds(0.8f);

        Assert.Same(first, second);
        SoundSource source = second.player;
        Assert.Equal(
            (true, false, 0f, 1f, null),
            (source.IsPlaying, source.Loops, source.Spatial, source.Volume, source.Group)
        );
    }

    [Fact]
    public void StoppingMusicThatHasEndedLeavesOtherSoundsAlone()
    {
        Sounds.PlayMusic(SoundPack.Music);
        Sounds.StopMusic();
        RunSeconds(0.5f);
        AudioNode effect = Sounds.PlaySound(SoundPack.ui_win, false, 0.5f)!;
        // The helper's music reference still points at the player now reused for the effect, which
        // is why the two calls below could harm it.
        Assert.Same(Sounds.music, effect);

        Sounds.StopMusic();
        Sounds.MusicVolumeTo(0, 0.1f);
        RunSeconds(0.5f);

        Assert.Equal((true, 0.5f), (effect.isPlaying(), effect.player.Volume));
    }

    [Fact]
    public void MusicWaitsForItsSwitchAndComesBackAfterAllSoundIsStopped()
    {
        Assert.Equal(0, Loudest());
        Sounds.MusicChange(true);
        Assert.True(Loudest() > 0.02f);

        // Stops everything with a fade, after which the music alone must be playing again.
        Audio.StopAll(0.5f);
        RunSeconds(1);

        Assert.Single(Audio.usingNodes);
        Assert.True(Loudest() > 0.02f);
    }

    [Fact]
    public void ACheckerDropsASoundThatFollowsTooSoon()
    {
        var checker = new SoundChecker();
        // The first sound plays, the next comes 0.05 seconds later and is dropped, and the last
        // comes 0.15 after the first and plays.
        foreach (float pause in new[] { 1, 0.05f, 0.1f })
        {
            RunSeconds(pause);
            checker.Play(SoundPack.ui_win);
        }

        Assert.Equal(2, Audio.usingNodes.Count);
    }

    [Fact]
    public void OnlyTheSelectedLayeredSoundIsHeardAndFollowsTheProgress()
    {
        SoundMixer Layered()
        {
            SceneObject owner = new SceneObject("Motor").Add(new SoundSource { Clip = OneSecond, Loops = true }).Owner;
            var layer = owner.Add(new SoundMixerNode { baseVolume = 0.8f, basePitch = 1.5f });
            return owner.Add(new SoundMixer { volume = 0.5f, pitch = 2 }.With(layer));
        }
        var group = new SceneObject("Motors").Add(new SoundMixerGroup { mixers = [Layered(), Layered()] });
        SoundMixerNode chosen = group.mixers[1].Item(0)!;
        RunFrames();

        group.Play();
        group.Select(1);
        // The blend is not kept, as setting its properties is enough to affect both layers.
        _ = new SoundMixerBlend
        {
            left = group.mixers[0].Item(0)!,
            right = chosen,
            blend = 0.25f,
        };
        group.UpdateData(0.5f);

        Assert.Equal([true, false], group.mixers.Select(mixer => mixer.Mute));
        // Volume is 0.8 * 0.5 = 0.4, times blend 0.25 and progress 0.5, giving 0.05. Pitch is 1.5
        // * 2 = 3.
        Assert.Equal((0.05f, 3f), (chosen.player.Volume, chosen.player.Pitch));
        group.Stop(5);
        RunSeconds(0.4f);
        Assert.False(chosen.player.IsPlaying);
    }

    /// <summary>The peak of the next second that the device would play.</summary>
    float Loudest()
    {
        // A frame must run first so that recent changes reach the mixer before it fills one second
        // of two-channel samples.
        RunFrames();
        float[] samples = new float[2 * Mixer.SampleRate];
        Mixer.Fill(samples);
        return samples.Max(Math.Abs);
    }
}
