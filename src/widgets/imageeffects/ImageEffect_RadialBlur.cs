/// <summary>Smears a camera's picture towards a point, as if rushing at it.</summary>
public class ImageEffect_RadialBlur : ImageEffect_Base
{
    /// <summary>The number of samples, and so the length of the smear.</summary>
    public int Level = 10;
    public float BufferRadius = 0.5f;
    public float CenterX = 0.5f;
    public float CenterY = 0.5f;

    public ImageEffect_RadialBlur() => EffectShader = Shader.Named("Effects/RadialBlur");

    public override void SetParams()
    {
        EffectMaterial!.Set("_Level", Level);
        EffectMaterial.Set("_CenterX", CenterX);
        EffectMaterial.Set("_CenterY", CenterY);
        EffectMaterial.Set("_Radius", BufferRadius);
    }
}
