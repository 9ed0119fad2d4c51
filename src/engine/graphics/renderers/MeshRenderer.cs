namespace Rollhome.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Renderer
{
    private readonly List<(int From, int To)> outline = [];
    private (Mesh? Mesh, int Version, Vector4 Eye) outlined;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Drawn in one call with the other joined renderers of its material that a camera sees, for a shader that includes
    /// "Mesh", one after another in the order of their own draws where the first of them would have gone: cheaper than a
    /// draw each for meshes that differ. One with values beyond the colour and the data, or a mirrored place, is drawn
    /// on its own.
    /// </summary>
    public bool IsJoined { get; set; }

    /// <summary>The box around the mesh, in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    internal override void Submit(CameraView view)
    {
        if (Mesh is null || !view.Sees(Bounds))
            return;
        for (int part = 0; part < Math.Min(Mesh.PartCount, Materials.Length); part++)
        {
            if (Materials[part] is { } material)
                view.Add(this, Mesh, Mesh.Part(part), material, Transform.LocalToWorld, isJoined: IsJoined);
        }
        if (view.Camera.SmoothsEdges && Mesh.PartCount == 1 && Material is { Shader.Outline: not Outline.None } surface)
            SmoothOutline(view, Mesh, surface);
    }

    private void SmoothOutline(CameraView view, Mesh mesh, Material material)
    {
        Color tint = (Values?.Has(MaterialValues.ColorName) == true ? Values : material).Color * Tint;
        if (tint.A < 1f)
            return;
        Vector4 eye = Vector4.Transform(view.Eye, Transform.WorldToLocal);
        if (outlined != (mesh, mesh.Version, eye))
            mesh.Edges.FindOutline(eye, outline);
        outlined = (mesh, mesh.Version, eye);
        view.Camera.Fringes.Add(view, mesh, outline, material, Transform.LocalToWorld, tint);
    }
}

/// <summary>Short ways to build models in templates.</summary>
public static class Models
{
    /// <summary>Makes the object show a mesh, by default in <see cref="Material.Toy"/>.</summary>
    public static MeshRenderer AddMesh(this SceneObject sceneObject, Mesh mesh, Material? material = null) =>
        sceneObject.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Toy });
}
