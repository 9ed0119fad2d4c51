using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>
/// Puts coloured shapes together into one mesh. Each shape is made around the origin, and the calls after it place it,
/// in the order written: <c>new MeshBuilder().Sphere(0.3f, pink).At(0, 1, 0).Cone(0.4f, 1, blue).Turned(0, 0, 10).Build()</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Corner> corners = [];
    private readonly List<(int A, int B, int C)> triangles = [];
    private int shapeFirstCorner;
    private int shapeFirstTriangle;

    private Span<Corner> LastShape => CollectionsMarshal.AsSpan(corners)[shapeFirstCorner..];

    /// <summary>Adds a finished mesh as one shape, its colours multiplied by the tint.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        BeginShape();
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Color color = (i < mesh.Colors.Length ? mesh.Colors[i] : Color.White) * (tint ?? Color.White);
            AddCorner(mesh.Positions[i], mesh.Normals.ElementAtOrDefault(i), mesh.Uvs.ElementAtOrDefault(i), color);
        }
        for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
            AddTriangle(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        return this;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns the last shape about the origin, by Euler angles in degrees.</summary>
    public MeshBuilder Turned(float x, float y, float z) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(x, y, z)));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref Corner corner in LastShape)
        {
            corner.Position = Vector3.Transform(corner.Position, matrix);
            corner.Normal = Vector3.TransformNormal(corner.Normal, forNormals).Unit;
        }
        if (matrix.GetDeterminant() < 0f)
        {
            for (int i = shapeFirstTriangle; i < triangles.Count; i++)
                triangles[i] = (triangles[i].A, triangles[i].C, triangles[i].B);
        }
        return this;
    }

    /// <summary>Colours each vertex of the last shape by where it now is.</summary>
    public MeshBuilder Painted(Func<Vector3, Color> colorAt)
    {
        foreach (ref Corner corner in LastShape)
            corner.Color = colorAt(corner.Position);
        return this;
    }

    /// <summary>Gives each vertex of the last shape texture coordinates by where it now is.</summary>
    public MeshBuilder Mapped(Func<Vector3, Vector2> uvAt)
    {
        foreach (ref Corner corner in LastShape)
            corner.Uv = uvAt(corner.Position);
        return this;
    }

    /// <summary>
    /// The mesh, its lowest triangles first: seen from above, a fading model then blends in the right order.
    /// For a <see cref="Material.Matte"/> ground ask for the highest first, so that hidden pixels are never shaded.
    /// </summary>
    public Mesh Build(bool highestFirst = false)
    {
        float Height((int A, int B, int C) triangle) =>
            (corners[triangle.A].Position.Y + corners[triangle.B].Position.Y + corners[triangle.C].Position.Y)
            * (highestFirst ? -1 : 1);

        var indices = new List<int>(triangles.Count * 3);
        foreach ((int a, int b, int c) in triangles.OrderBy(Height))
            indices.AddRange([a, b, c]);
        return new Mesh
        {
            Positions = [.. corners.Select(corner => corner.Position)],
            Normals = [.. corners.Select(corner => corner.Normal)],
            Uvs = [.. corners.Select(corner => corner.Uv)],
            Colors = [.. corners.Select(corner => corner.Color)],
            Indices = [.. indices],
        };
    }

    private void BeginShape() => (shapeFirstCorner, shapeFirstTriangle) = (corners.Count, triangles.Count);

    /// <returns>The corner's number within the shape.</returns>
    private int AddCorner(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        corners.Add(new Corner(position, normal, uv, color));
        return corners.Count - 1 - shapeFirstCorner;
    }

    private void AddTriangle(int a, int b, int c)
    {
        Span<Corner> shape = LastShape;
        if (
            Vector3.Cross(shape[b].Position - shape[a].Position, shape[c].Position - shape[a].Position).LengthSquared()
            > 1e-16f
        )
            triangles.Add((shapeFirstCorner + a, shapeFirstCorner + b, shapeFirstCorner + c));
    }

    /// <summary>Joins the shape's first corners, rings from the bottom up that each run anticlockwise seen from above.</summary>
    private void JoinRings(int ringCount, int ringLength)
    {
        for (int ring = 0; ring + 1 < ringCount; ring++)
        {
            for (int i = 0; i + 1 < ringLength; i++)
            {
                int low = ring * ringLength + i;
                int high = low + ringLength;
                AddTriangle(low, high, high + 1);
                AddTriangle(high + 1, low + 1, low);
            }
        }
    }

    private record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
}
