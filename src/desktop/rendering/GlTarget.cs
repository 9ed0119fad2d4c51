using Silk.NET.OpenGL;

namespace Rollhome.Desktop;

/// <summary>The means to draw into a texture. It is given the shared depth buffer when a camera first needs one.</summary>
internal sealed class GlTarget : IDisposable
{
    private readonly GL gl;
    private readonly GlDepth sharedDepth;
    private readonly uint handle;
    private readonly int width;
    private readonly int height;
    private int depthMade;

    public GlTarget(GL gl, GlDepth sharedDepth, uint texture, int width, int height)
    {
        (this.gl, this.sharedDepth, this.width, this.height) = (gl, sharedDepth, width, height);
        handle = gl.GenFramebuffer();
        Bind(withDepth: false);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            0
        );
    }

    public void Bind(bool withDepth)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        if (!withDepth)
            return;
        uint depth = sharedDepth.AtLeast(width, height);
        if (depthMade == sharedDepth.Made)
            return;
        depthMade = sharedDepth.Made;
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depth
        );
    }

    public void Dispose() => gl.DeleteFramebuffer(handle);
}

/// <summary>
/// The one depth buffer of every texture that is drawn into, as large as the largest. Each pass clears the depth that
/// it tests first and none reads another's, so they need no buffer of their own; a texture that is smaller uses its
/// corner. It spares a buffer for every texture beside the first, among them those that wait in the pool.
/// </summary>
internal sealed class GlDepth(GL gl) : IDisposable
{
    private uint handle;
    private (int Width, int Height) size;

    /// <summary>How many buffers it has made. A name may come back for a later buffer, so this tells them apart.</summary>
    public int Made { get; private set; }

    /// <summary>The buffer, made anew when it is smaller than asked. The textures that used the old one take the new.</summary>
    public uint AtLeast(int width, int height)
    {
        if (handle != 0 && width <= size.Width && height <= size.Height)
            return handle;
        Dispose();
        size = (Math.Max(width, size.Width), Math.Max(height, size.Height));
        handle = gl.GenRenderbuffer();
        Made++;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, handle);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer,
            InternalFormat.DepthComponent32f,
            (uint)size.Width,
            (uint)size.Height
        );
        return handle;
    }

    public void Dispose()
    {
        if (handle != 0)
            gl.DeleteRenderbuffer(handle);
        handle = 0;
    }
}
