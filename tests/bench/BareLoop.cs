/*
 * Draws a fixed amount of work in the game's window, against which the cost of a real frame can be
 * set. The constructor compiles the shaders and uploads one texture, once, so that DrawFrame pays
 * only for drawing. Both use the window's own GL context, which must be current on the calling
 * thread. DrawFrame therefore sets the state it relies on each time, and then presents and
 * finishes the frame.
 */
using Rollhome.Desktop;
using Silk.NET.OpenGL;

namespace Rollhome.Bench;

/// <summary>The yardstick for a frame's cost on this machine: a clear and three blended, textured full-screen layers.</summary>
internal sealed class BareLoop
{
    private const int Layers = 3;
    private const int TextureSize = 512;

    /// <summary>
    /// The corners come from the vertex number alone, with no buffer. Numbers 0 to 3 give uv (0,0),
    /// (1,0), (0,1) and (1,1), which become (-1,-1), (1,-1), (-1,1) and (1,1): a strip over the
    /// whole viewport.
    /// </summary>
    private const string VertexSource = """
        #version 410 core
        out vec2 uv;
        void main() { uv = vec2(gl_VertexID & 1, gl_VertexID >> 1); gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0); }
        """;

    private const string FragmentSource = """
        #version 410 core
        uniform sampler2D picture;
        in vec2 uv;
        out vec4 color;
        void main() { color = texture(picture, uv); }
        """;

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly uint program;
    private readonly uint texture;
    private readonly uint corners;

    public BareLoop(GameWindow window)
    {
        (this.window, gl) = (window, window.Gl);
        program = gl.CreateProgram();
        foreach (
            (ShaderType stage, string source) in new[]
            {
                (ShaderType.VertexShader, VertexSource),
                (ShaderType.FragmentShader, FragmentSource),
            }
        )
        {
            uint shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
        gl.LinkProgram(program);
        // Compile results are not read one by one, as a shader that failed to compile also makes
        // the link fail here.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(program));

        var pixels = new byte[TextureSize * TextureSize * 4];
        // The fixed seed gives the same texels in every run. Alpha is random too, so blending has
        // real mixing to do.
        new Random(1).NextBytes(pixels);
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            TextureSize,
            TextureSize,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        // Only level 0 is uploaded, and GL's default minifying filter wants mipmaps; without this
        // line the texture would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        // It holds no attributes, but a core profile refuses to draw without a vertex array bound.
        corners = gl.GenVertexArray();
    }

    public void DrawFrame()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        // Whatever the game's renderer left switched on must not make the yardstick cheaper or dearer.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        gl.UseProgram(program);
        // The sampler uniform is never set, so it keeps its initial 0 and reads from this unit.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(corners);
        for (int i = 0; i < Layers; i++)
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        window.Present();
        window.Finish();
    }
}
