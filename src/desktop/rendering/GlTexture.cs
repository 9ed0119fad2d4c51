using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Rollhome.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL gl;
    private (bool Repeats, bool HasMipmaps)? sampling;
    private bool hasSmallerLevels;

    public GlTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        texture.TakeChanges(out _, out _);
        fixed (byte* pixels = texture is RenderTexture || !texture.KeepsPixels ? null : texture.Pixels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)texture.Width,
                (uint)texture.Height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        // Made before the pixels may be handed over, as a later refresh of its rows makes them again.
        if (texture.HasMipmaps && texture.HasPixels && texture is not RenderTexture)
            MakeSmallerLevels(texture);
        texture.HandOver();
    }

    public uint Handle { get; }

    /// <summary>Binds it to the active unit, up to date with the engine's texture.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        bool hasChanged = texture.TakeChanges(out int firstRow, out int rowCount);
        if (hasChanged)
        {
            fixed (byte* rows = &texture.Pixels[firstRow * texture.Width * 4])
                gl.TexSubImage2D(
                    TextureTarget.Texture2D,
                    0,
                    0,
                    firstRow,
                    (uint)texture.Width,
                    (uint)rowCount,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    rows
                );
        }
        foreach (ref readonly PixelBox box in texture.Staged)
        {
            fixed (byte* pixels = &box.Pixels[box.Offset])
                gl.TexSubImage2D(
                    TextureTarget.Texture2D,
                    0,
                    box.X,
                    box.Y,
                    (uint)box.Width,
                    (uint)box.Height,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels
                );
            hasChanged = true;
        }
        texture.ClearStaged();
        if (!hasChanged && sampling == (texture.Repeats, texture.HasMipmaps))
            return;

        sampling = (texture.Repeats, texture.HasMipmaps);
        GLEnum wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        // Blending two levels would double a software rasteriser's work.
        Set(TextureParameterName.TextureMinFilter, texture.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (!texture.HasMipmaps || (hasSmallerLevels && !hasChanged))
            return;
        if (texture is RenderTexture || !texture.HasPixels)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        else
            MakeSmallerLevels(texture);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>
    /// Halves the picture level by level on the processor and hands each level over. The driver's own mipmapping on a
    /// software rasteriser first compiles the shaders that it draws the levels with, which costs a frame of start-up.
    /// </summary>
    private void MakeSmallerLevels(Texture texture)
    {
        (int width, int height) = (texture.Width, texture.Height);
        int room = Math.Max(width / 2, 1) * Math.Max(height / 2, 1);
        // Freed at once, so that a large picture's levels leave nothing behind for the collector or a pool.
        uint* levels = (uint*)NativeMemory.Alloc((nuint)room, sizeof(uint));
        try
        {
            var smaller = new Span<uint>(levels, room);
            Halve(MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()), width, height, smaller);
            for (int level = 1; width > 1 || height > 1; level++)
            {
                (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
                gl.TexImage2D(
                    TextureTarget.Texture2D,
                    level,
                    InternalFormat.Rgba8,
                    (uint)width,
                    (uint)height,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    levels
                );
                Halve(smaller, width, height, smaller);
            }
        }
        finally
        {
            NativeMemory.Free(levels);
        }
        hasSmallerLevels = true;
    }

    /// <summary>
    /// Makes each pixel the mean of the two by two above it; an odd last row or column is left out. The smaller picture
    /// may take the larger one's place, as no pixel is written before the last that reads it.
    /// </summary>
    private static void Halve(ReadOnlySpan<uint> larger, int width, int height, Span<uint> smaller)
    {
        (int smallerWidth, int smallerHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        int nextColumn = width > 1 ? 1 : 0;
        int nextRow = height > 1 ? width : 0;
        for (int y = 0; y < smallerHeight; y++)
        {
            int from = y * 2 * width;
            for (int x = 0; x < smallerWidth; x++, from += 2)
            {
                (uint a, uint b) = (larger[from], larger[from + nextColumn]);
                (uint c, uint d) = (larger[from + nextRow], larger[from + nextRow + nextColumn]);
                // Two channels at a time, each summed in ten bits of its own sixteen.
                uint evens = (a & 0x00FF00FF) + (b & 0x00FF00FF) + (c & 0x00FF00FF) + (d & 0x00FF00FF);
                uint odds =
                    ((a >> 8) & 0x00FF00FF)
                    + ((b >> 8) & 0x00FF00FF)
                    + ((c >> 8) & 0x00FF00FF)
                    + ((d >> 8) & 0x00FF00FF);
                smaller[y * smallerWidth + x] =
                    (((evens + 0x00020002) >> 2) & 0x00FF00FF) | ((((odds + 0x00020002) >> 2) & 0x00FF00FF) << 8);
            }
        }
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}

/// <summary>A <see cref="GpuBuffer"/> on the graphics card, as a texture that shaders index.</summary>
internal sealed class GlBufferTexture(GL gl) : IDisposable
{
    private readonly uint storage = gl.GenBuffer();
    private readonly uint texture = gl.GenTexture();
    private int version = -1;

    public void Bind(GpuBuffer buffer)
    {
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        if (version == buffer.Version)
            return;
        version = buffer.Version;
        gl.BindBuffer(BufferTargetARB.TextureBuffer, storage);
        gl.BufferData(BufferTargetARB.TextureBuffer, buffer.Bytes, BufferUsageARB.StreamDraw);
        SizedInternalFormat format = buffer.Stride switch
        {
            4 => SizedInternalFormat.R32f,
            8 => SizedInternalFormat.RG32f,
            12 => SizedInternalFormat.Rgb32f,
            _ => SizedInternalFormat.Rgba32f,
        };
        gl.TexBuffer(TextureTarget.TextureBuffer, format, storage);
    }

    public void Dispose()
    {
        gl.DeleteTexture(texture);
        gl.DeleteBuffer(storage);
    }
}
