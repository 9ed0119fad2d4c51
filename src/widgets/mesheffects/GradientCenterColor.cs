namespace UiEffect;

/// <summary>Replaces a graphic's mesh by a fan whose corners have one colour and whose movable centre has another.</summary>
public class GradientCenterColor : MeshEffect
{
    public Color CenterColor = Color.White;
    public Color EdgeColor = Color.White;

    /// <summary>The centre, as fractions of the rectangle.</summary>
    public float CenterX = 0.5f;
    public float CenterY = 0.5f;

    public override bool NeedsWholeTexture => true;

    public override void Rewrite(GraphicMesh mesh)
    {
        void Add(Vector2 uv, Color color)
        {
            Vector2 fraction = Vector2.Clamp(uv, Vector2.Zero, Vector2.One);
            mesh.AddVertex(new GraphicVertex(Rect.Area.Min + Rect.Size * fraction, color, uv));
        }

        mesh.Clear();
        Add(Vector2.Zero, EdgeColor);
        Add(Vector2.UnitX, EdgeColor);
        Add(Vector2.One, EdgeColor);
        Add(Vector2.UnitY, EdgeColor);
        Add(new Vector2(CenterX, CenterY), CenterColor);
        mesh.AddTriangle(0, 4, 1);
        mesh.AddTriangle(0, 3, 4);
        mesh.AddTriangle(3, 2, 4);
        mesh.AddTriangle(1, 4, 2);
    }
}
