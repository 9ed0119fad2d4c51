/// <summary>Shows a camera's picture as a heat camera would: blurred, and coloured by its brightness.</summary>
public class ImageEffect_ThernalImaing : ImageEffect_Base
{
    public float _Emission = 1;
    public Color _EmissionColor;

    /// <summary>At 1 dark things are hot, at 0 bright ones.</summary>
    public float _NegativeAmount = 1;
    public float _RemapTextR;
    public float _RemapTextG;
    public float _RemapTextB;
    public float _blurSize = 1;
    public int _downSample = 3;
    public int _filterCount = 1;
    public Shader? BlurShader = Shader.Named("Effects/Blur");
    public Material? BlurMaterial;

    public ImageEffect_ThernalImaing() => EffectShader = Shader.Named("Effects/ThermalImaging");

    /// <summary>
    /// A material that is already assigned is kept; otherwise one is made from BlurShader, and
    /// OnRender copes if that leaves it null.
    /// </summary>
    public override void OnInit() => BlurMaterial ??= MaterialOn(BlurShader);

    public override void OnRender(RenderTexture source, RenderTexture? destination)
    {
        // Both materials and a blur size above zero are needed; failing any of them, the picture
        // is copied through uncoloured.
        if (EffectMaterial is not { } heat || BlurMaterial is null || _blurSize <= 0)
        {
            Drawing.Blit(source, destination);
            return;
        }

        RenderTexture blurred = Blur(source, BlurMaterial, _blurSize, _downSample, _filterCount);
        heat.Set(nameof(_Emission), _Emission);
        heat.Set(nameof(_NegativeAmount), _NegativeAmount);
        heat.Set(nameof(_EmissionColor), _EmissionColor);
        heat.Set(nameof(_RemapTextR), _RemapTextR);
        heat.Set(nameof(_RemapTextG), _RemapTextG);
        heat.Set(nameof(_RemapTextB), _RemapTextB);
        // The heat material draws from the blurred copy, so the sharp source itself is not what
        // gets coloured.
        Drawing.Blit(blurred, destination, heat);
        // Handed back only now, because the blit above still reads it.
        blurred.GiveBack();
    }
}
