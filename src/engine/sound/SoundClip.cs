/*
 * Holds a sound's samples and hands them out as stereo frames. Read uses Chunk to find a WAV
 * file's format and samples, and At blends two neighbouring frames from Frame.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>A sound in memory, as 16-bit samples with the channels interleaved.</summary>
public sealed class SoundClip(short[] samples, int sampleRate, int channels = 1)
{
    public int SampleRate => sampleRate;
    public int FrameCount => samples.Length / channels;
    public float Seconds => (float)FrameCount / sampleRate;

    /// <summary>Reads a WAV file of 16-bit PCM.</summary>
    public static SoundClip Read(string file)
    {
        ReadOnlySpan<byte> bytes = File.ReadAllBytes(file);
        ReadOnlySpan<byte> format = Chunk(bytes, "fmt "u8);
        ReadOnlySpan<byte> data = Chunk(bytes, "data"u8);
        if (format.Length < 16 || format[0] != 1 || format[14] != 16 || data.IsEmpty)
            throw new InvalidDataException($"{Path.GetFileName(file)} is not a WAV file of 16-bit PCM.");
        return new SoundClip(
            [.. MemoryMarshal.Cast<byte, short>(data)],
            BinaryPrimitives.ReadInt32LittleEndian(format[4..]),
            format[2]
        );
    }

    /// <summary>Left and right, -1 to 1, at a position that may lie between two frames.</summary>
    internal Vector2 At(double position)
    {
        // The position must be at least 0 and below FrameCount. The last frame blends into the
        // first, so a loop has no gap: with 4 frames, 3.25 is frame 3 with a quarter of frame 0.
        int frame = (int)position;
        return Vector2.Lerp(Frame(frame), Frame((frame + 1) % FrameCount), (float)(position - frame));
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (int at = 12; at + 8 <= file.Length; )
        {
            // Clamped to what is left, so a file cut short yields a shorter chunk.
            int size = Math.Clamp(BinaryPrimitives.ReadInt32LittleEndian(file[(at + 4)..]), 0, file.Length - at - 8);
            if (file[at..].StartsWith(name))
                return file.Slice(at + 8, size);
            // Chunks are padded to an even length: size 5 moves on by 8 + 5 + 1 = 14.
            at += 8 + size + size % 2;
        }
        return [];
    }

    /// <summary>
    /// Takes the first and last channel, so mono gives both sides the same sample.
    /// </summary>
    private Vector2 Frame(int frame) =>
        new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) / 32768f;
}
