/// <summary>
/// Checks the camera effects by the draws they cause, not by pixels. A test adds one or more
/// effects to the shared camera, then Blits runs a frame and writes its passes as one line of text,
/// such as "Blur0:270" for shader Blur, pass 0, into a target 270 wide. Nothing follows the colon
/// when the pass has no target texture, as for the display. The blur and chain tests also expect no
/// render texture to stay borrowed after the frame.
/// </summary>
public class ImageEffectTests : FrameworkTest
{
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();

    public override void Dispose()
    {
        // The switch is static and outlives the test, so it is turned on again for whichever test
        // runs next.
        GameDefine.isBlurOn = true;
        base.Dispose();
    }

    /// <summary>
    /// A down-sample of 2 quarters the width, 1080 to 270, and each round is a pair of passes 0 and
    /// 1. A down-sample of 12 would shift 1080 to 0, so the width stops at 1. With no
    /// down-sampling, passes 3 and 4 together do two rounds and pass 2 does an odd one: three
    /// rounds give 3, 4, 2.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 3, 2, "Blur0:270 Blur1:270 Blur0:270 Blur1:270 Blur0:270 Blur1:270 BlurBlend0:")]
    [InlineData(true, 1, 1, 12, "Blur0:1 Blur1:1 BlurBlend0:")]
    [InlineData(true, 1, 3, 0, "Blur3:1080 Blur4:1080 Blur2:1080 BlurBlend0:")]
    [InlineData(true, 1, 2, 0, "Blur3:1080 Blur4:1080 BlurBlend0:")]
    [InlineData(true, 1, 1, 0, "Blur2:1080 BlurBlend0:")]
    [InlineData(true, 0, 3, 2, "Copy0:")]
    [InlineData(false, 1, 3, 2, "Copy0:")]
    [InlineData(true, 1, 1, 0, "Blur2:1080 Copy0:", true)]
    [InlineData(true, 1, 1, 2, "Blur0:270 Blur1:270 Copy0:", true)]
    public void TheBlurRunsItsPassesOnAShrunkenCopy(
        bool isOn,
        float size,
        int rounds,
        int downSample,
        string expected,
        bool coversWholly = false
    )
    {
        GameDefine.isBlurOn = isOn;
        camera.Owner.Add(
            new ImageEffect_MutiBlur
            {
                _BlurSize = size,
                _Iterations = rounds,
                _DownSample = downSample,
                _Control = coversWholly ? 1 : 0,
                _CenterRadius = coversWholly ? 0 : 0.15f,
                _ColorMultiplier = 1,
            }
        );
        // Flipping the switch after the effect is added, but before a frame runs, shows that the
        // effect goes by the value it found when it was added.
        GameDefine.isBlurOn = !isOn;

        Assert.Equal(expected, Blits());
        Assert.Equal(0, RenderTexture.BorrowedCount);
    }

    // Half faded in, the blurred copy is laid over the kept picture, and is kept as well.
    [Theory]
    [InlineData(1f, "Copy0:")]
    [InlineData(0.5f, "BlurBlend0:")]
    public void AKeptPictureIsBlurredAgainOnlyWhenItOrTheBlurHasChanged(float control, string shown)
    {
        camera.KeepsPicture = true;
        var blur = camera.Owner.Add(
            new ImageEffect_MutiBlur
            {
                _Iterations = 1,
                _DownSample = 0,
                _Control = control,
                _CenterRadius = 0,
                _ColorMultiplier = 1,
            }
        );
        // The four checks follow one another: the first frame draws everything, an unchanged one
        // only shows the kept blur, a new blur size repeats the blur without the view, and a moved
        // camera repeats both.
        Assert.Equal($"view Blur2:1080 {shown}", Blits(withView: true));
        Assert.Equal(shown, Blits(withView: true));
        blur._BlurSize = 2;
        Assert.Equal($"Blur2:1080 {shown}", Blits(withView: true));
        camera.Transform.Position += Vector3.UnitX;
        Assert.Equal($"view Blur2:1080 {shown}", Blits(withView: true));
        Assert.Equal(0, RenderTexture.BorrowedCount);
    }

    [Fact]
    public void EffectsChainAndOneWithoutAShaderOnlyCopies()
    {
        // Effects run in the order they were added. The one without a shader still passes the
        // picture on by a copy, and the last one draws to the display.
        camera.Owner.Add(new ImageEffect_EdgeDetection { IsAddtive = true });
        camera.Owner.Add(new ImageEffect_RadialBlur { EffectShader = null });
        camera.Owner.Add<ImageEffect_ThernalImaing>();

        Assert.Equal("EdgeDetection1:1080 Copy0:1080 Blur0:135 Blur1:1080 ThermalImaging0:", Blits());
        Assert.Equal(0, RenderTexture.BorrowedCount);
    }

    [Fact]
    public void AScreenshotIsSavedOnlyUnderANameAndLeavesTheCameraOnTheDisplay()
    {
        ScreenShoter shooter = ScreenShoter.Create();
        shooter.Init();

        // Without a name the capture only returns a picture, so the folder must still be empty
        // here. The named capture below saves the 40 by 30 region, not the 64 by 64 it renders at.
        Assert.Equal(1920, shooter.CaptureCamera(camera).Height);
        Assert.Empty(Directory.GetFiles(shooter.storePath));
        shooter.CaptureCamera(camera, new Rect(0, 0, 40, 30), 64, 64, GameHelper.LevelFormat(7), 0, 0);

        using var saved = SkiaSharp.SKBitmap.Decode(shooter.GetPath(7));
        Assert.Equal((40, 30), (saved.Width, saved.Height));
        Assert.Null(camera.Target);
    }

    /// <summary>Each blit of a frame as its shader, its pass and the width of its target; the camera's view is "view".</summary>
    private string Blits(bool withView = false)
    {
        RunFrames();
        // The pass with depth is the camera's view. Without withView the first pass is dropped
        // unseen, so a frame that reuses the kept view has to be read with withView set.
        DrawList list = Drawing.Build();
        return string.Join(
            ' ',
            list.Passes[(withView ? 0 : 1)..]
                .ToArray()
                .Select(pass =>
                    pass.HasDepth
                        ? "view"
                        : $"{list.DrawsOf(pass)[0].Shader.Name}{list.DrawsOf(pass)[0].Pass}:{pass.Target?.Width}"
                )
        );
    }
}
