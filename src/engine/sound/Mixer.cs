using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>A set of sounds with one volume, such as all music.</summary>
public sealed class MixerGroup(string name)
{
    public const float Silence = -80f;

    public string Name => name;

    /// <summary>0 is full volume; <see cref="Silence"/> and below is none.</summary>
    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silence ? 0f : MathF.Pow(10f, Decibels / 20f);
}

/// <summary>
/// Mixes the playing sounds for the host's device. Whether a sound still plays is reckoned from the clock,
/// so the game behaves the same with no device at all.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private static readonly List<Voice> Voices = [];

    /// <summary>Where positional sounds are heard from.</summary>
    public static Transform? Listener { get; set; }

    /// <summary>Fills a buffer with the next stereo frames, left first. Any thread may call it.</summary>
    public static void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (Voices)
        {
            foreach (Voice voice in Voices)
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(samples));
        }
        foreach (ref float sample in samples)
            sample = Math.Clamp(sample, -1f, 1f);
    }

    internal static void Start(Voice voice, SoundClip clip, bool loops)
    {
        lock (Voices)
        {
            voice.Begin(clip, loops);
            if (!Voices.Contains(voice))
                Voices.Add(voice);
        }
    }

    internal static void Step()
    {
        lock (Voices)
        {
            foreach (Voice voice in Voices)
                voice.Step();
            Voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    internal static void Reset()
    {
        lock (Voices)
            Voices.Clear();
        Listener = null;
    }
}
