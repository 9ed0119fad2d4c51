using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>
/// Smooths the outlines of what one camera sees, at a fraction of the cost of multisampling: along each outline it lays a
/// band one pixel wide, shaded like the surface and fading outwards. All the bands are one mesh, which is built again only
/// from the first outline that differs from the one added in its place before, and sent to the renderer only if one did.
/// </summary>
internal sealed class Fringes
{
    private const float PixelWidth = 1.1f;

    /// <summary>Pixels by which a band is lifted towards the camera, to clear the ground that its mesh lies on.</summary>
    private const float Lift = 1.5f;

    /// <summary>What "Fringe.glsl" reads as matte where it expects the gloss.</summary>
    private const float Matte = -1f;

    private readonly Mesh bands = new();
    private readonly List<Source> sources = [];
    private int count;
    private int added;
    private bool hasChanged;

    public void Add(
        CameraView view,
        Mesh mesh,
        List<(int From, int To)> outline,
        Material material,
        in Matrix4x4 place,
        Color tint
    )
    {
        float gloss =
            material.Shader.Outline == Outline.Matte
                ? Matte
                : material.GetVector(Material.GlossName, new Vector4(Material.UsualGloss)).X;
        float pixel = view.PixelSizeAt(place.Translation);
        Texture? texture = material.Texture;
        var source = new Source(
            mesh,
            mesh.Version,
            outline,
            outline.Count,
            material,
            gloss,
            texture,
            texture?.Version ?? 0,
            material.TextureScale,
            material.TextureOffset,
            place,
            tint,
            view.Eye,
            view.Forward,
            pixel
        );
        // The outline is found from the mesh, its place and the eye, so one that matches all of these is the same.
        if (!hasChanged && added < sources.Count && sources[added] == source)
        {
            added++;
            count += outline.Count;
            return;
        }
        if (!hasChanged)
            CollectionsMarshal.SetCount(sources, added);
        hasChanged = true;
        sources.Add(source);
        added++;

        if ((count + outline.Count) * 4 > bands.Positions.Length)
            Grow((count + outline.Count) * 3 / 2 + 256);
        float outwards = place.GetDeterminant() < 0f ? -PixelWidth : PixelWidth;
        Vector3 lift = view.Forward * (-Lift * pixel);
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
        // Fewer outlines than before leave the bands of the rest as they were, and draw fewer of them.
        CollectionsMarshal.SetCount(sources, added);
        if (hasChanged)
            bands.MarkChanged();
        if (count > 0)
            view.AddCopies(bands, new MeshPart(0, count * 6), Material.Shared("Fringe"), Vector3.Zero, 1);
        (count, added, hasChanged) = (0, 0, false);
    }

    private void Grow(int room)
    {
        T[] Grown<T>(T[] old) => [.. old, .. new T[room * 4 - old.Length]];
        (bands.Positions, bands.Normals) = (Grown(bands.Positions), Grown(bands.Normals));
        (bands.Uvs, bands.Colors) = (Grown(bands.Uvs), Grown(bands.Colors));
        int[] corners = [0, 1, 3, 3, 2, 0];
        bands.Indices = [.. Enumerable.Range(0, room * 6).Select(i => i / 6 * 4 + corners[i % 6])];
    }

    /// <summary>Everything that an outline's bands are made from.</summary>
    private readonly record struct Source(
        Mesh Mesh,
        int MeshVersion,
        List<(int From, int To)> Outline,
        int EdgeCount,
        Material Material,
        float Gloss,
        Texture? Texture,
        int TextureVersion,
        Vector2 TextureScale,
        Vector2 TextureOffset,
        Matrix4x4 Place,
        Color Tint,
        Vector4 Eye,
        Vector3 Forward,
        float Pixel
    );
}
