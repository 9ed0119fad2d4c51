/// <summary>Blurs a camera's picture around a circle that stays sharp, if the player has blur switched on.</summary>
public class ImageEffect_MutiBlur : ImageEffect_Base
{
    public Shader? AdditveShader = Shader.Named("Effects/BlurBlend");
    public Material? AdditveMaterial;

    /// <summary>How much of the blurred picture shows, from 0 to 1.</summary>
    public float _Control;

    /// <summary>The brightness of the blurred picture.</summary>
    public float _ColorMultiplier;
    public float _BlurSize = 1;
    public float _CenterX = 0.5f;
    public float _CenterY = 0.5f;
    public float _CenterRadius = 0.15f;
    public int _Iterations = 3;
    public float _BlurSpread = 0.6f;

    /// <summary>How many times the picture is halved before it is blurred.</summary>
    public int _DownSample = 2;

    /// <summary>The width of the circle's soft edge.</summary>
    public float _ShadowParams = 0.02f;

    /// <summary>The player's switch as it stood when this was created.</summary>
    public bool isBlurOpen;

    private RenderTexture? kept;
    private (RenderTexture From, int Version, float Size, int DownSample, int Rounds) keptFrom;

    /// <summary>Whether the blurred copy shows everywhere, unchanged: fully faded in, with no sharp circle.</summary>
    private bool CoversWholly => _Control >= 1 && _CenterRadius <= 0 && _ColorMultiplier == 1;

    public ImageEffect_MutiBlur() => EffectShader = Shader.Named("Effects/Blur");

    public override void OnInit()
    {
        AdditveMaterial ??= MaterialOn(AdditveShader);
        isBlurOpen = GameDefine.isBlurOn;
    }

    public override void OnRender(RenderTexture source, RenderTexture? destination)
    {
        if (EffectMaterial is null || AdditveMaterial is not { } blend || !isBlurOpen || _BlurSize <= 0)
        {
            Drawing.Blit(source, destination);
            return;
        }

        RenderTexture blurred = Blurred(source, EffectMaterial);
        if (CoversWholly)
        {
            // The blend would show the blurred copy alone, so it is copied straight, without reading the frame.
            Drawing.Blit(blurred, destination);
            return;
        }
        blend.Set("_BlurTex", blurred);
        blend.Set(nameof(_ColorMultiplier), _ColorMultiplier);
        blend.Set(nameof(_CenterX), _CenterX);
        blend.Set(nameof(_CenterY), _CenterY);
        blend.Set(nameof(_CenterRadius), _CenterRadius);
        blend.Set(nameof(_ShadowParams), _ShadowParams);
        blend.Set(nameof(_Control), _Control);
        Drawing.Blit(source, destination, blend, laysDim: true);
    }

    // The blurred copy is kept at the size at which it is blurred, which the blend and the copy stretch over the frame,
    // and it is blurred again only when the picture has changed: a board that stands still is blurred once.
    private RenderTexture Blurred(RenderTexture source, Material material)
    {
        (int width, int height) = (Math.Max(1, source.Width >> _DownSample), Math.Max(1, source.Height >> _DownSample));
        var from = (source, source.Version, _BlurSize, _DownSample, _Iterations);
        if (kept?.Width != width || kept.Height != height)
            kept = new RenderTexture(width, height);
        else if (keptFrom == from)
            return kept;
        Blur(source, material, _BlurSize, _DownSample, _Iterations, into: kept);
        keptFrom = from;
        return kept;
    }
}
