namespace Rollhome.Engine;

/// <summary>Shows a texture as it is, such as the one a camera draws into.</summary>
public class TextureView : Graphic
{
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The part of the texture to show, as fractions from its bottom-left corner.</summary>
    public Rect Window
    {
        get;
        set => Change(ref field, value);
    } = new(0, 0, 1, 1);

    /// <summary>How much of it shows, from the left edge, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    protected override void BuildMesh(GraphicMesh mesh)
    {
        var shown = new Vector2(FillAmount, 1);
        mesh.Texture = Texture;
        mesh.AddQuad(
            Rect.Area.Min,
            Rect.Area.Min + Rect.Size * shown,
            Color,
            Window.Min,
            Window.Min + Window.Size * shown
        );
    }
}
