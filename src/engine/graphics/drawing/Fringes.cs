namespace Rollhome.Engine;

/// <summary>
/// Smooths the outlines of what one camera sees, at a fraction of the cost of multisampling: along each outline it lays a
/// band one pixel wide, shaded like the surface and fading outwards. All the bands are one mesh.
/// </summary>
internal sealed class Fringes
{
    private const float PixelWidth = 1.1f;

    /// <summary>Pixels by which a band is lifted towards the camera, to clear the ground that its mesh lies on.</summary>
    private const float Lift = 1.5f;

    /// <summary>What "Fringe.glsl" reads as matte where it expects the gloss.</summary>
    private const float Matte = -1f;

    private readonly Mesh bands = new();
    private int count;

    public void Add(
        CameraView view,
        Mesh mesh,
        List<(int From, int To)> outline,
        Material material,
        in Matrix4x4 place,
        Color tint
    )
    {
        if ((count + outline.Count) * 4 > bands.Positions.Length)
            Grow((count + outline.Count) * 3 / 2 + 256);
        float gloss =
            material.Shader.Outline == Outline.Matte
                ? Matte
                : material.GetVector(Material.GlossName, new Vector4(Material.UsualGloss)).X;
        float outwards = place.GetDeterminant() < 0f ? -PixelWidth : PixelWidth;
        float pixel = view.PixelSizeAt(place.Translation);
        Vector3 lift = view.Forward * (-Lift * pixel);
        Texture? texture = material.Texture;
        foreach ((int from, int to) in outline)
        {
            Vector3 along = Vector3.TransformNormal(mesh.Positions[to] - mesh.Positions[from], place);
            Vector3 across = Vector3.Cross(view.Forward, along).Unit * (outwards * pixel);
            int corner = count++ * 4;
            foreach (int vertex in (ReadOnlySpan<int>)[from, to])
            {
                Vector3 position = Vector3.Transform(mesh.Positions[vertex], place) + lift;
                Vector3 normal = vertex < mesh.Normals.Length ? mesh.Normals[vertex] : Vector3.UnitY;
                Color color = vertex < mesh.Colors.Length ? mesh.Colors[vertex] * tint : tint;
                if (texture is not null && vertex < mesh.Uvs.Length)
                    color *= texture.Sample(mesh.Uvs[vertex] * material.TextureScale + material.TextureOffset);

                (bands.Positions[corner], bands.Positions[corner + 1]) = (position, position + across);
                (bands.Uvs[corner], bands.Uvs[corner + 1]) = (new Vector2(1, gloss), new Vector2(0, gloss));
                bands.Normals[corner] = bands.Normals[corner + 1] = Vector3.TransformNormal(normal, place);
                bands.Colors[corner] = bands.Colors[corner + 1] = color;
                corner += 2;
            }
        }
    }

    /// <summary>Hands the view the bands added since the last call.</summary>
    public void Submit(CameraView view)
    {
        if (count == 0)
            return;
        bands.MarkChanged();
        view.AddCopies(bands, new MeshPart(0, count * 6), Material.Shared("Fringe"), Vector3.Zero, 1);
        count = 0;
    }

    private void Grow(int room)
    {
        T[] Grown<T>(T[] old) => [.. old, .. new T[room * 4 - old.Length]];
        (bands.Positions, bands.Normals) = (Grown(bands.Positions), Grown(bands.Normals));
        (bands.Uvs, bands.Colors) = (Grown(bands.Uvs), Grown(bands.Colors));
        int[] corners = [0, 1, 3, 3, 2, 0];
        bands.Indices = [.. Enumerable.Range(0, room * 6).Select(i => i / 6 * 4 + corners[i % 6])];
    }
}
