using Silk.NET.OpenGL;

namespace Rollhome.Desktop;

/// <summary>
/// Fills the bars of a letterboxed window with the picture's own colours continued outward: each bar is the picture's
/// nearest edge, averaged over a strip and smeared across, so that the game never looks framed in black. It costs a
/// copy of two thin strips, their smaller levels and one stretched copy per bar; no shader and no blending.
/// </summary>
internal sealed unsafe class GlBars : IDisposable
{
    // The depth of the strip along each edge that is averaged, in pixels: a power of two, and the smallest level's cell.
    private const int Strip = 16;
    private const int Level = 4;

    private readonly GL gl;
    private readonly uint texture;
    private readonly uint strips;
    private readonly uint averaged;
    private (bool IsWide, int Along) size;

    public GlBars(GL gl)
    {
        this.gl = gl;
        texture = gl.GenTexture();
        strips = gl.GenFramebuffer();
        averaged = gl.GenFramebuffer();
    }

    /// <summary>Fills the window around the picture, which has just been drawn into the window's own buffer.</summary>
    public void Fill(Letterbox picture, int windowWidth, int windowHeight)
    {
        bool isWide = picture.Width < windowWidth;
        if (!isWide && picture.Height >= windowHeight)
            return;

        // Both strips lie side by side in one texture, as columns for a wide window and as rows for a tall one.
        int along = isWide ? picture.Height : picture.Width;
        Prepare(isWide, along);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, strips);
        (int x, int y, int right, int top) = (
            picture.X,
            picture.Y,
            picture.X + picture.Width,
            picture.Y + picture.Height
        );
        if (isWide)
        {
            Copy((x, y, x + Strip, top), (0, 0, Strip, along), BlitFramebufferFilter.Nearest);
            Copy((right - Strip, y, right, top), (Strip, 0, 2 * Strip, along), BlitFramebufferFilter.Nearest);
        }
        else
        {
            Copy((x, y, right, y + Strip), (0, 0, along, Strip), BlitFramebufferFilter.Nearest);
            Copy((x, top - Strip, right, top), (0, Strip, along, 2 * Strip), BlitFramebufferFilter.Nearest);
        }

        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.GenerateMipmap(TextureTarget.Texture2D);

        // The averaged cell next to each edge, stretched over its bar.
        int cells = Math.Max(along >> Level, 1);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, averaged);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (isWide)
        {
            Copy((0, 0, 1, cells), (0, y, x, top), BlitFramebufferFilter.Linear);
            Copy((1, 0, 2, cells), (right, y, windowWidth, top), BlitFramebufferFilter.Linear);
        }
        else
        {
            Copy((0, 0, cells, 1), (x, 0, right, y), BlitFramebufferFilter.Linear);
            Copy((0, 1, cells, 2), (x, top, right, windowHeight), BlitFramebufferFilter.Linear);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(strips);
        gl.DeleteFramebuffer(averaged);
        gl.DeleteTexture(texture);
    }

    /// <summary>Makes the texture anew for strips of another side or length, with the levels down to the averaged one.</summary>
    private void Prepare(bool isWide, int along)
    {
        if (size == (isWide, along))
            return;
        size = (isWide, along);
        (int width, int height) = isWide ? (2 * Strip, along) : (along, 2 * Strip);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, Level);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Attach(strips, 0);
        Attach(averaged, Level);
    }

    private void Attach(uint framebuffer, int level)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            level
        );
    }

    /// <summary>Copies a rectangle of the read buffer onto one of the draw buffer, each given by its corners.</summary>
    private void Copy(
        (int Left, int Bottom, int Right, int Top) from,
        (int Left, int Bottom, int Right, int Top) to,
        BlitFramebufferFilter filter
    ) =>
        gl.BlitFramebuffer(
            from.Left,
            from.Bottom,
            from.Right,
            from.Top,
            to.Left,
            to.Bottom,
            to.Right,
            to.Top,
            ClearBufferMask.ColorBufferBit,
            filter
        );
}
