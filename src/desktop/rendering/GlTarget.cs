using Silk.NET.OpenGL;

namespace Rollhome.Desktop;

/// <summary>The means to draw into a texture. It gets a depth buffer when a camera first needs one.</summary>
internal sealed class GlTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint width;
    private readonly uint height;
    private uint depth;

    public GlTarget(GL gl, uint texture, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, (uint)width, (uint)height);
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
        if (!withDepth || depth != 0)
            return;
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent32f, width, height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depth
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(depth);
    }
}
