namespace Rollhome.Engine;

/// <summary>Shows a sprite in the scene, centred on its object in the xy plane, in its <see cref="Renderer.Tint"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>How many of the sprite's units make one of the scene's.</summary>
    public float Density { get; set; } = 100f;

    /// <summary>Its width and height before the object's scale.</summary>
    public Vector2 Size => (Sprite?.Size ?? Vector2.Zero) / Density;

    protected override void Attached() => Material ??= Material.Shared("Transparent");

    internal override void Submit(CameraView view)
    {
        if (Sprite is null || Material is null)
            return;
        Matrix4x4 place = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Transform.LocalToWorld;
        if (!view.Sees(Mesh.Quad.Bounds.Transformed(place)))
            return;
        (Values ??= new MaterialValues()).Texture = Sprite.Texture;
        // The quad covers only the part of the box that the texture holds, known once it is painted.
        Rect inked = Sprite.Inked;
        if (inked.Size != Sprite.Size)
        {
            Vector2 middle = (inked.Center - Sprite.Size / 2) / Density;
            place =
                Matrix4x4.CreateScale(inked.Width / Density, inked.Height / Density, 1)
                * Matrix4x4.CreateTranslation(middle.X, middle.Y, 0)
                * Transform.LocalToWorld;
        }
        view.Add(this, Mesh.Quad, Mesh.Quad.Part(0), Material, place);
    }
}
