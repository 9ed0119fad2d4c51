/// <summary>Placed beside a camera, it redraws the camera's picture through a shader.</summary>
public class ImageEffect_Base : Component, ICameraEffect
{
    public Shader? EffectShader;

    /// <summary>Made from the shader, unless one is given.</summary>
    public Material? EffectMaterial;

    public void Render(RenderTexture source, RenderTexture? destination)
    {
        if (EffectMaterial is null)
            Drawing.Blit(source, destination);
        else
            OnRender(source, destination);
    }

    public virtual void OnInit() { }

    public virtual void SetParams() { }

    public virtual void OnRender(RenderTexture source, RenderTexture? destination)
    {
        SetParams();
        Drawing.Blit(source, destination, EffectMaterial);
    }

    protected static Material? MaterialOn(Shader? shader) => shader is null ? null : new Material(shader);

    /// <summary>
    /// Blurs a shrunken copy, down and then across in each round, and at least once. Unshrunk, two rounds take two passes,
    /// and a round left over one.
    /// </summary>
    /// <param name="into">
    /// A texture to blur into, of the source's size or of the shrunken one, which spares stretching the result back;
    /// without it one of the source's size is borrowed.
    /// </param>
    /// <returns>The blurred texture, borrowed unless given, for the caller to give back.</returns>
    protected static RenderTexture Blur(
        RenderTexture source,
        Material blur,
        float size,
        int downSample,
        int rounds,
        RenderTexture? into = null
    )
    {
        (int width, int height) = (Math.Max(1, source.Width >> downSample), Math.Max(1, source.Height >> downSample));
        RenderTexture blurred = into ?? RenderTexture.Borrow(source.Width, source.Height);
        var down = RenderTexture.Borrow(width, height);
        RenderTexture? across = rounds > 1 ? RenderTexture.Borrow(width, height) : null;

        blur.Set("_BlurSize", size);
        if (downSample <= 0)
        {
            // At one size, a round is one pass that blurs both ways at once, and two rounds are one pass down and one
            // across that sample the wider weights: the same picture, with fewer samples.
            rounds = Math.Max(rounds, 1);
            int passes = rounds / 2 * 2 + rounds % 2;
            RenderTexture from = source;
            for (int each = 0; each < passes; each++)
            {
                RenderTexture to =
                    each == passes - 1 ? blurred
                    : from == down ? across!
                    : down;
                Drawing.Blit(from, to, blur, pass: each < rounds / 2 * 2 ? 3 + each % 2 : 2);
                from = to;
            }
            down.GiveBack();
            across?.GiveBack();
            return blurred;
        }
        Drawing.Blit(source, down, blur, pass: 0);
        for (int round = 1; round < rounds; round++)
        {
            Drawing.Blit(down, across, blur, pass: 1);
            Drawing.Blit(across!, down, blur, pass: 0);
        }
        Drawing.Blit(down, blurred, blur, pass: 1);

        down.GiveBack();
        across?.GiveBack();
        return blurred;
    }

    protected override void Created()
    {
        EffectMaterial ??= MaterialOn(EffectShader);
        OnInit();
    }
}
