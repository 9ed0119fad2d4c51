using Silk.NET.OpenGL;

namespace Rollhome.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL gl;
    private (bool Repeats, bool HasMipmaps)? sampling;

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
        if (texture.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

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
