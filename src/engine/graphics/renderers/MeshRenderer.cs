namespace Rollhome.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>The box around the mesh, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds local = Mesh?.Bounds ?? default;
            ref readonly Matrix4x4 place = ref Transform.LocalToWorld;
            Vector3 size =
                Vector3.Abs(place.X.AsVector3()) * local.Size.X
                + Vector3.Abs(place.Y.AsVector3()) * local.Size.Y
                + Vector3.Abs(place.Z.AsVector3()) * local.Size.Z;
            return new Bounds(Vector3.Transform(local.Center, place), size);
        }
    }

    internal override void Submit(CameraView view)
    {
        if (Mesh is null || !view.Sees(Bounds))
            return;
        for (int part = 0; part < Math.Min(Mesh.PartCount, Materials.Length); part++)
        {
            if (Materials[part] is { } material)
                view.Add(this, Mesh, Mesh.Part(part), material, Transform.LocalToWorld);
        }
    }
}

/// <summary>Short ways to build models in templates.</summary>
public static class Models
{
    /// <summary>Makes the object show a mesh, by default in <see cref="Material.Toy"/>.</summary>
    public static MeshRenderer AddMesh(this SceneObject sceneObject, Mesh mesh, Material? material = null) =>
        sceneObject.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Toy });
}
