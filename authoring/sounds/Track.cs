namespace Rollhome.Sounds;

/// <summary>
/// A mono recording that voices are mixed into. On a looping track whatever runs past the end comes in again at the
/// start, so the seam cannot be heard.
/// </summary>
sealed class Track(double seconds, int sampleRate = 44100, bool loops = false)
{
    readonly double[] samples = new double[(int)Math.Round(seconds * sampleRate)];

    public double Seconds => seconds;

    public Track Play(double at, Voice voice, double level = 1)
    {
        var start = (int)(at * sampleRate);
        for (var i = 0; i < voice.Seconds * sampleRate; i++)
            Mix(start + i, level * voice.Wave((double)i / sampleRate));
        return this;
    }

    /// <summary>Plays the named notes <paramref name="step"/> seconds apart; 0 makes a chord.</summary>
    public Track Play(double at, string notes, double step, Func<double, Voice> instrument, double level = 1)
    {
        foreach (var (index, hertz) in Notes.Line(notes).Index())
        {
            if (hertz > 0)
                Play(at + index * step, instrument(hertz), level);
        }
        return this;
    }

    /// <summary>Adds three fading repeats, which give the sound some room.</summary>
    public Track Echo(double delay, double level)
    {
        double[] dry = [.. samples];
        for (var repeat = 1; repeat <= 3; repeat++)
        {
            var shift = (int)(repeat * delay * sampleRate);
            var gain = Math.Pow(level, repeat);
            for (var i = 0; i < dry.Length; i++)
                Mix(i + shift, gain * dry[i]);
        }
        return this;
    }

    /// <summary>Sets the loudest sample, in dB below full scale, and fades a one-off sound out to silence.</summary>
    public Track Master(double peakDecibels)
    {
        var gain = Math.Pow(10, peakDecibels / 20) / samples.Max(Math.Abs);
        var fade = samples.Length / 4.0;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Math.Min(1, (samples.Length - 1 - i) / fade);
        return this;
    }

    public void WriteWav(Stream stream)
    {
        const short Pcm = 1;
        const short Channels = 1;
        const short SampleBytes = 2;
        var dataBytes = samples.Length * SampleBytes;

        using var wav = new BinaryWriter(stream);
        wav.Write("RIFF"u8);
        wav.Write(36 + dataBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(sampleRate);
        wav.Write(sampleRate * SampleBytes);
        wav.Write(SampleBytes);
        wav.Write((short)(8 * SampleBytes));
        wav.Write("data"u8);
        wav.Write(dataBytes);
        foreach (var sample in samples)
            wav.Write((short)Math.Round(sample * short.MaxValue));
    }

    void Mix(int index, double value)
    {
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }
}
