/// <summary>A sliced image filled from the left that keeps both of its end caps, which shrink when the fill is short.</summary>
public class SlicedFillImage : Image
{
    protected override bool NeedsWholeTexture => true;

    protected override void BuildMesh(GraphicMesh mesh)
    {
        base.BuildMesh(mesh);
        if (Sprite is null || Mode != ImageMode.Sliced)
            return;
        mesh.Clear();
        IsSolid = false;

        Insets border = (Sprite.Border * BorderScale).FittedInto(Rect.Size);
        float filled = Rect.Width * FillAmount;
        bool isShort = filled < border.Total.X;
        // Short caps show the outer part of their borders.
        (float left, float right) = isShort ? (filled / 2, filled / 2) : (border.Left, border.Right);
        (float leftU, float rightU) = isShort ? (left, right) : (Sprite.Border.Left, Sprite.Border.Right);
        ReadOnlySpan<float> x = [0, left, filled - right, filled];
        ReadOnlySpan<float> u = [0, leftU / Sprite.Size.X, 1 - rightU / Sprite.Size.X, 1];
        for (int j = 0; j < 3; j++)
        {
            Vector2 min = Rect.Area.Min + new Vector2(x[j], 0);
            Vector2 max = Rect.Area.Min + new Vector2(x[j + 1], Rect.Height);
            mesh.AddQuad(min, max, Color, new Vector2(u[j], 0), new Vector2(u[j + 1], 1));
        }
    }
}
