/// <summary>
/// Opens and closes a dialog carrying BlursBoard and follows the camera's picture scale, edge
/// smoothing and blur component through each stage: full size as the blur starts, quarter size once
/// it covers the view, full size again as it leaves.
/// </summary>
public class BoardBlurTests : FrameworkTest
{
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();

    public BoardBlurTests()
    {
        camera.Owner.Add<BoardBlur>();
        PutTemplate(
            "UI/Probe",
            () =>
            {
                SceneObject root = AnchoredRect.Create("Probe").Stretch().Owner;
                root.Add<Probe>();
                root.Add<BlursBoard>();
                return root;
            }
        );
    }

    /// <summary>
    /// Looked up at every use, because the component comes and goes with the dialog.
    /// </summary>
    private ImageEffect_MutiBlur? Blur => camera.Owner.Get<ImageEffect_MutiBlur>();

    [Fact]
    public void TheBoardIsDrawnSmallOnlyWhileTheBlurCoversItWhollyAndBlursAsFarAsBefore()
    {
        UIManager.instance.OpenUI<Probe>();
        // The frame in which the dialog comes in has its own pictures to paint: the blur begins with the next.
        for (int frame = 0; frame < 10 && UIManager.instance.uiList.Count == 0; frame++)
            RunFrames(1);
        Assert.Null(Blur);
        RunFrames(1);
        Assert.Equal((1f, true, 2), (camera.PictureScale, camera.SmoothsEdges, Blur!._DownSample));

        // A quarter is two halvings, and _DownSample falls from 2 to 0 to match, so the total
        // reduction stays the same.
        RunSeconds(0.5f);
        Assert.Equal(
            (1f, 1f / 4, false, 0),
            (Blur!._Control, camera.PictureScale, camera.SmoothsEdges, Blur._DownSample)
        );

        UIManager.instance.uiList[0].Close();
        RunFrames(2);
        Assert.Equal((1f, true, 2), (camera.PictureScale, camera.SmoothsEdges, Blur!._DownSample));
        RunSeconds(0.5f);
        Assert.Null(Blur);
    }

    private sealed class Probe : UIRoot;
}
