using Silk.NET.OpenGL;

namespace Rollhome.Desktop;

/// <summary>Everything of the engine's that has a copy on the graphics card.</summary>
internal sealed class GlResources
{
    private readonly GL gl;
    private readonly GlCache<Texture, GlTexture> textures;
    private readonly GlCache<GpuBuffer, GlBufferTexture> buffers;
    private readonly Dictionary<(Shader, int Pass, bool IsTextured, bool IsJoined), GlProgram?> programs = [];
    private int sweptAfterCollection;

    public GlResources(GL gl)
    {
        this.gl = gl;
        textures = new(texture => new GlTexture(gl, texture));
        buffers = new(_ => new GlBufferTexture(gl));
        Meshes = new(_ => new GlMesh(gl));
        var depth = new GlDepth(gl);
        Targets = new(texture => new GlTarget(gl, depth, textures[texture].Handle, texture.Width, texture.Height));
    }

    public GlCache<Mesh, GlMesh> Meshes { get; }
    public GlCache<RenderTexture, GlTarget> Targets { get; }

    /// <param name="isJoined">Whether it draws a joined mesh, whose instances lie in a buffer.</param>
    public GlProgram? Program(Shader shader, int pass, bool isTextured, bool isJoined)
    {
        var key = (shader, pass, isTextured, isJoined);
        if (!programs.TryGetValue(key, out GlProgram? program))
            programs[key] = program = GlProgram.Compile(gl, shader, pass, isTextured, isJoined);
        return program;
    }

    /// <summary>Binds a texture or a buffer to a unit; none is white.</summary>
    public void Bind(int unit, object? resource)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (resource is GpuBuffer buffer)
        {
            buffers[buffer].Bind(buffer);
            return;
        }
        Texture texture = resource as Texture ?? Texture.White;
        textures[texture].Bind(texture);
    }

    /// <summary>Frees the copies of whatever the garbage collector has taken since the last call.</summary>
    public void Sweep()
    {
        if (sweptAfterCollection == GC.CollectionCount(0))
            return;
        sweptAfterCollection = GC.CollectionCount(0);
        Targets.Sweep();
        textures.Sweep();
        buffers.Sweep();
        Meshes.Sweep();
    }
}
