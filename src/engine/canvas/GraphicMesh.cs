using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>
/// A corner of a graphic, in the space of its rectangle. The colour is not premultiplied, and v
/// points up, like y. The two spare
/// coordinates reach a material's shader as one four-vector.
/// </summary>
public record struct GraphicVertex(
    Vector2 Position,
    Color Color,
    Vector2 Uv,
    Vector2 Uv1 = default,
    Vector2 Uv2 = default
);

/// <summary>The triangles of one graphic and the texture they show.</summary>
public sealed class GraphicMesh
{
    private readonly List<GraphicVertex> vertices = [];
    private readonly List<int> indices = [];

    public Span<GraphicVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public Texture? Texture { get; set; }

    /// <summary>
    /// A run of the indices whose triangles are opaque and fill a rectangle (in the graphic's space) with nothing
    /// else of the mesh over it, such as the middle of a sliced panel.
    /// </summary>
    public (int FirstIndex, int IndexCount, Rect Area)? Solid { get; set; }

    /// <summary>The rectangle around the vertices' positions.</summary>
    public static Rect BoundsOf(ReadOnlySpan<GraphicVertex> vertices)
    {
        Vector2 min = vertices.IsEmpty ? Vector2.Zero : vertices[0].Position;
        Vector2 max = min;
        foreach (ref readonly GraphicVertex vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return Rect.Between(min, max);
    }

    /// <summary>Removes the triangles and keeps the texture.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Solid = null;
    }

    /// <returns>The vertex's index.</returns>
    public int AddVertex(GraphicVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds the corners bottom-left, top-left, top-right and bottom-right, and their two triangles.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Color color, Vector2 uvMin, Vector2 uvMax)
    {
        int first = AddVertex(new(min, color, uvMin));
        AddVertex(new(new(min.X, max.Y), color, new(uvMin.X, uvMax.Y)));
        AddVertex(new(max, color, uvMax));
        AddVertex(new(new(max.X, min.Y), color, new(uvMax.X, uvMin.Y)));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Fills <paramref name="stream"/> with three vertices for each triangle.</summary>
    public void ReadStream(List<GraphicVertex> stream)
    {
        stream.Clear();
        foreach (int index in indices)
            stream.Add(vertices[index]);
    }

    /// <summary>Replaces the triangles by a stream of three vertices each.</summary>
    public void WriteStream(List<GraphicVertex> stream)
    {
        Clear();
        foreach (GraphicVertex vertex in stream)
            indices.Add(AddVertex(vertex));
    }
}
