/*
 * Keeps vertex and index data in OpenGL buffers, with a vertex array that remembers how shaders
 * read them. GlGeometry holds the raw objects: Fill uploads, then Describe ties an input to
 * whichever array buffer is bound at that moment. GlMesh builds on it, uploading an engine mesh
 * again only when its version has changed, and pointing further inputs at the caller's instance
 * buffer.
 */
using Silk.NET.OpenGL;

namespace Rollhome.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal unsafe class GlGeometry(GL gl) : IDisposable
{
    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertices = gl.GenBuffer();
    private readonly uint indices = gl.GenBuffer();

    protected GL Gl => gl;

    public void Bind() => gl.BindVertexArray(layout);

    /// <summary>Replaces the contents, and leaves them bound for <see cref="Describe"/>.</summary>
    public void Fill<TVertex, TIndex>(
        ReadOnlySpan<TVertex> newVertices,
        ReadOnlySpan<TIndex> newIndices,
        BufferUsageARB usage
    )
        where TVertex : unmanaged
        where TIndex : unmanaged
    {
        // The vertex array comes first because it records the index buffer bound below; otherwise
        // the indices would be tied to whichever vertex array was current.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, newVertices, usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, newIndices, usage);
    }

    /// <summary>Says where a shader's input lies in the bound buffer; bytes are read as fractions of 255.</summary>
    public void Describe(
        uint input,
        int size,
        int stride,
        int offset,
        VertexAttribPointerType type = VertexAttribPointerType.Float
    )
    {
        gl.EnableVertexAttribArray(input);
        gl.VertexAttribPointer(input, size, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }

    public virtual void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}

/// <summary>A <see cref="Mesh"/> on the graphics card, laid out as "Include/Mesh.glsl" reads it.</summary>
internal sealed unsafe class GlMesh(GL gl) : GlGeometry(gl)
{
    /// <summary>
    /// Inputs 0 to 3 belong to the vertex. The instance's vectors count up from 4, so there is room
    /// for five before MemberInput.
    /// </summary>
    private const uint FirstInstanceInput = 4;
    private const uint MemberInput = 9;

    /// <summary>
    /// Shared by all GlMesh objects and overwritten by each upload, so uploads must not overlap on
    /// two threads.
    /// </summary>
    private static Vertex[] staging = [];

    private int version = -1;
    private uint members;

    /// <summary>Binds it, up to date with the engine's mesh, with its instances read from a place in a buffer.</summary>
    public void Bind(Mesh mesh, uint instanceBuffer, int firstInstance, int copiesOfEach)
    {
        Prepare(mesh);
        Bind();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Were DrawInstance 80 bytes, instance 3 would have its third vector at 3 * 80 + 2 * 16 =
        // 272.
        for (uint i = 0; i < sizeof(DrawInstance) / sizeof(Vector4); i++)
        {
            Describe(
                FirstInstanceInput + i,
                4,
                sizeof(DrawInstance),
                firstInstance * sizeof(DrawInstance) + (int)i * sizeof(Vector4)
            );
            // With 2 copies of each, drawn instances 0 and 1 read the first record, 2 and 3 the
            // second.
            Gl.VertexAttribDivisor(FirstInstanceInput + i, (uint)copiesOfEach);
        }
    }

    /// <summary>Brings the copy up to date with the engine's mesh.</summary>
    public void Prepare(Mesh mesh)
    {
        if (version != mesh.Version)
            Upload(mesh);
    }

    private void Upload(Mesh mesh)
    {
        version = mesh.Version;
        int count = mesh.Positions.Length;
        if (staging.Length < count)
            staging = new Vertex[count * 2];
        for (int i = 0; i < count; i++)
        {
            // Normals, texture coordinates and colours may be fewer than the positions; the
            // vertices left over get up, zero and white.
            staging[i] = new Vertex(
                mesh.Positions[i],
                i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY,
                i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                (i < mesh.Colors.Length ? mesh.Colors[i] : Color.White).Pack()
            );
        }
        Fill<Vertex, int>(staging.AsSpan(0, count), mesh.Indices, BufferUsageARB.StaticDraw);
        // The offsets follow the field order of Vertex: 12 + 12 + 8 + 4 bytes, 36 in all.
        Describe(0, 3, sizeof(Vertex), 0);
        Describe(1, 3, sizeof(Vertex), 12);
        Describe(2, 2, sizeof(Vertex), 24);
        Describe(3, 4, sizeof(Vertex), 32, VertexAttribPointerType.UnsignedByte);
        if (mesh.Members.Length == 0)
        {
            // The vertex array remembers an input enabled by an earlier upload, so a mesh that has
            // lost its members must switch it off.
            Gl.DisableVertexAttribArray(MemberInput);
            return;
        }
        if (members == 0)
            members = Gl.GenBuffer();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, members);
        Gl.BufferData<float>(BufferTargetARB.ArrayBuffer, mesh.Members, BufferUsageARB.StaticDraw);
        Describe(MemberInput, 1, sizeof(float), 0);
    }

    public override void Dispose()
    {
        base.Dispose();
        if (members != 0)
            Gl.DeleteBuffer(members);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
}
