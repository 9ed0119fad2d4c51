/// <summary>
/// Plays a one-second clip of constant half-scale samples, 16384 of 32768, and checks the mixed
/// level and the time at which it ends.
/// </summary>
public class MixerTests : EngineTest
{
    private readonly SoundSource source = new SceneObject("Speaker").Add(
        new SoundSource { Clip = new SoundClip([.. Enumerable.Repeat((short)16384, 22050)], 22050) }
    );

    [Theory]
    [InlineData(1f, 0f, 0.5f)]
    [InlineData(0.5f, -20f, 0.025f)]
    [InlineData(1f, -80f, 0f)]
    public void VolumeAndGroupSetTheLevel(float volume, float decibels, float level)
    {
        source.Play();
        source.Volume = volume;
        // Twenty decibels down is a tenth, so 0.5 * 0.5 * 0.1 gives 0.025.
        source.Group = new MixerGroup("Sound") { Decibels = decibels };
        RunFrames();

        var samples = new float[64];
        Mixer.Fill(samples);
        Assert.All(samples, sample => Assert.Equal(level, sample, 0.001f));
    }

    [Fact]
    public void ASoundEndsByTheClockThoughNoDeviceTakesIt()
    {
        source.Play();
        RunSeconds(0.5f);
        source.Pause();
        RunSeconds(2f);
        source.Resume();
        // The pause does not count: 0.5 + 0.4 is still short of one second, and 0.2 more passes
        // it.
        RunSeconds(0.4f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.2f);
        Assert.False(source.IsPlaying);
    }
}
