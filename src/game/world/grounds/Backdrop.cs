/// <summary>
/// Fills the view with the picture that its material names. The camera never turns, so slab and scenery can be painted
/// once, at the display's size, and cost a frame no more than one opaque layer however rich they are.
/// </summary>
public class Backdrop : Component
{
    public MeshRenderer ground = null!;

    /// <summary>The weather that goes with each picture, by its name.</summary>
    public Dictionary<string, SceneObject> weathers = [];

    private (Material? Material, Vector2 Size) painted;

    /// <summary>Makes one under an object that a <see cref="CanvasFit"/> scales.</summary>
    public static Backdrop Create(SceneObject fitted, string picture)
    {
        SceneObject root = fitted.AddChild(nameof(Backdrop));
        root.Transform.LocalScale = new(CanvasFit.Width, 1, CanvasFit.Height * CanvasFit.Depth);
        return root.Add(new Backdrop { ground = root.AddMesh(Mesh.Tile, GroundTheme.GroundMaterial(picture)) });
    }

    /// <summary>Has a spare core paint the picture of that name at the display's size, for a backdrop about to show it.</summary>
    public static void PaintAhead(string picture) => GroundTheme.Picture(picture).PaintTextureAhead(PixelsPerUnit);

    private static float PixelsPerUnit => Display.Size.Y / CanvasFit.Height;

    protected override void LateFrame()
    {
        if (ground.Material is not { } material || painted == (material, Display.Size))
            return;
        painted = (material, Display.Size);
        Texture texture = GroundTheme.Picture(material.Name).ToTexture(PixelsPerUnit);
        texture.HasMipmaps = false;
        ground.Values = new MaterialValues { Texture = texture };
        foreach ((string picture, SceneObject weather) in weathers)
            weather.Active = picture == material.Name;
    }
}
