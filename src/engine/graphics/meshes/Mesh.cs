namespace Rollhome.Engine;

/// <summary>A stretch of a mesh's indices, drawn with a material of its own.</summary>
public readonly record struct MeshPart(int FirstIndex, int IndexCount, int BaseVertex = 0);

/// <summary>
/// Triangles, clockwise when seen from the front. Normals, coordinates and colours are optional.
/// Setting an array is noticed; after writing into one, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    private int boundsVersion = -1;

    /// <summary>A unit square in the xy plane, facing -z, showing a texture upright.</summary>
    public static Mesh Quad { get; } =
        new()
        {
            Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
            Indices = [0, 1, 2, 2, 3, 0],
        };

    /// <summary>A unit square in the xz plane, facing up, the top of its texture towards +z.</summary>
    public static Mesh Tile => field ??= new MeshBuilder().Add(Quad).Turned(90, 0, 0).Build();

    /// <summary>A white sphere of diameter 1.</summary>
    public static Mesh Sphere => field ??= new MeshBuilder().Sphere(0.5f, Color.White, 24).Build();

    /// <summary>A white cube of side 1 with softened edges.</summary>
    public static Mesh Cube => field ??= new MeshBuilder().Box(Vector3.One, 0.06f, Color.White).Build();

    public string Name { get; set; } = "";

    public Vector3[] Positions
    {
        get;
        set => field = Changed(value);
    } = [];
    public Vector3[] Normals
    {
        get;
        set => field = Changed(value);
    } = [];
    public Vector2[] Uvs
    {
        get;
        set => field = Changed(value);
    } = [];
    public Color[] Colors
    {
        get;
        set => field = Changed(value);
    } = [];
    public int[] Indices
    {
        get;
        set => field = Changed(value);
    } = [];

    /// <summary>For a joined mesh, the number of the member that each vertex belongs to; else empty.</summary>
    public float[] Members
    {
        get;
        internal set => field = Changed(value);
    } = [];

    /// <summary>Empty for a mesh that is all one part.</summary>
    public MeshPart[] Parts { get; set; } = [];

    public int PartCount => Math.Max(Parts.Length, 1);

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion == Version)
                return field;
            boundsVersion = Version;
            Vector3 min = Positions.Length > 0 ? Positions[0] : default;
            Vector3 max = min;
            foreach (Vector3 position in Positions)
                (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
            return field = Bounds.Between(min, max);
        }
    }

    internal MeshEdges Edges => field?.Describes(this) == true ? field : field = new MeshEdges(this);

    public MeshPart Part(int index) => Parts.Length == 0 ? new MeshPart(0, Indices.Length) : Parts[index];

    public void MarkChanged() => Version++;

    /// <summary>Gives each vertex the mean normal of the triangles that share it.</summary>
    public void ComputeNormals()
    {
        var normals = new Vector3[Positions.Length];
        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            (int a, int b, int c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            Vector3 face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        foreach (ref Vector3 normal in normals.AsSpan())
            normal = normal.Unit;
        Normals = normals;
    }

    public Mesh Clone() =>
        new()
        {
            Name = Name,
            Positions = [.. Positions],
            Normals = [.. Normals],
            Uvs = [.. Uvs],
            Colors = [.. Colors],
            Indices = [.. Indices],
            Parts = [.. Parts],
        };

    private T Changed<T>(T value)
    {
        Version++;
        return value;
    }
}
