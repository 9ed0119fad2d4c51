namespace UiEffect;

/// <summary>Tiles a picture over its quad. The picture's u axis runs up the quad and its v axis to the right.</summary>
public class UITextureRepeatUv : StreamEffect
{
    public Vector2 uvScale = Vector2.One;

    public override bool NeedsWholeTexture => true;

    public override void Rewrite(GraphicMesh mesh)
    {
        mesh.Texture?.Repeats = true;
        base.Rewrite(mesh);
    }

    protected override void Modify(Span<GraphicVertex> stream)
    {
        if (stream.Length < 6)
            return;
        stream[1].Uv = uvScale with { Y = 0 };
        stream[2].Uv = stream[3].Uv = uvScale;
        stream[4].Uv = uvScale with { X = 0 };
    }
}
