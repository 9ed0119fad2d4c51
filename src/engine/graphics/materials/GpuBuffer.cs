using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>
/// An array for the graphics card. A shader reads one of floats (4, 8, 12 or 16 bytes an element) as a
/// <c>samplerBuffer</c>; <see cref="Drawing.DrawIndirect"/> takes its arguments from one.
/// </summary>
public sealed class GpuBuffer(int count, int stride)
{
    private byte[] bytes = new byte[count * stride];

    public int Count => count;

    /// <summary>Bytes per element.</summary>
    public int Stride => stride;

    public ReadOnlySpan<byte> Bytes => bytes;
    public bool IsReleased { get; private set; }

    /// <summary>Grows with every write.</summary>
    public int Version { get; private set; }

    public void Write<T>(ReadOnlySpan<T> elements)
        where T : unmanaged
    {
        ObjectDisposedException.ThrowIf(IsReleased, this);
        MemoryMarshal.AsBytes(elements).CopyTo(bytes);
        Version++;
    }

    public ReadOnlySpan<T> Read<T>()
        where T : unmanaged => MemoryMarshal.Cast<byte, T>(Bytes);

    public void Release()
    {
        IsReleased = true;
        bytes = [];
    }
}
