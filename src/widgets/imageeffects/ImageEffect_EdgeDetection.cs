/// <summary>Draws the edges of a camera's picture, painted on or added as light.</summary>
public class ImageEffect_EdgeDetection : ImageEffect_Base
{
    /// <summary>How far the picture gives way to the background, from 0 to 1.</summary>
    public float _EdgeOnly;
    public Color _EdgeColor;
    public Color _BackgroundColor;
    public bool IsAddtive;

    /// <summary>The pass last drawn.</summary>
    public int passId;

    public ImageEffect_EdgeDetection() => EffectShader = Shader.Named("Effects/EdgeDetection");

    public override void OnRender(RenderTexture source, RenderTexture? destination)
    {
        EffectMaterial!.Set(nameof(_EdgeOnly), _EdgeOnly);
        EffectMaterial.Set(nameof(_EdgeColor), _EdgeColor);
        if (!IsAddtive)
            EffectMaterial.Set(nameof(_BackgroundColor), _BackgroundColor);
        passId = IsAddtive ? 1 : 0;
        Drawing.Blit(source, destination, EffectMaterial, passId);
    }
}
