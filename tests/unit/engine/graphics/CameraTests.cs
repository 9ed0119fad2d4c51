/// <summary>
/// Checks that the camera's conversions between world, screen and clip space agree with one
/// another, which camera counts as the main one, and how pixels are read back from a render
/// texture.
/// </summary>
public class CameraTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ScreenPointsRaysAndTheDrawnPictureAgree(bool orthographic)
    {
        Camera camera = new SceneObject("Camera").Add(
            new Camera { IsOrthographic = orthographic, OrthographicSize = 8 }
        );
        camera.Transform.Euler = new Vector3(65, 0, 0);
        // Backing off 20 along its own view puts the world origin at the middle of the picture, at
        // depth 20.
        camera.Transform.Position = camera.Transform.Forward * -20;
        var point = new Vector3(2, 0, 3);

        Vector3 onScreen = camera.WorldToScreen(point);

        AssertNear(new Vector3(540, 960, 20), camera.WorldToScreen(Vector3.Zero), 0.01f);
        Assert.True(onScreen is { X: > 540, Y: > 960 });
        AssertNear(point, camera.ScreenToWorld(onScreen));
        Ray ray = camera.RayThrough(onScreen.XY);
        Assert.True(ray.Meets(new Plane(Vector3.UnitY, 0), out float distance));
        AssertNear(point, ray.At(distance));
        Vector4 clip = Vector4.Transform(point, camera.View * camera.Projection);
        // Clip space runs from -1 to 1, so adding 1 and multiplying by half the display, 540 by
        // 960, gives pixels.
        AssertNear(
            onScreen with
            {
                Z = 0,
            },
            new Vector3((clip.X / clip.W + 1) * 540, (clip.Y / clip.W + 1) * 960, 0),
            0.05f
        );
        Assert.InRange(clip.Z / clip.W, -1f, 1f);
    }

    [Fact]
    public void TheMainCameraIsTheMarkedOneAndNeverOneThatDrawsToATexture()
    {
        new SceneObject("Inset").Add(new Camera { Target = new RenderTexture(8, 8) });
        Camera first = new SceneObject("First").Add<Camera>();
        Camera marked = new SceneObject("Marked").Add(new Camera { IsMain = true });

        Assert.Same(marked, Camera.Main);
        marked.Enabled = false;
        // With the marked camera off, the choice falls to First, not to Inset, though Inset was
        // made earlier.
        Assert.Same(first, Camera.Main);
    }

    [Fact]
    public void ReadingBackCountsFromTheBottomLeftAndLeavesOutWhatDoesNotFit()
    {
        var source = new RenderTexture(3, 3);
        for (int i = 0; i < 9; i++)
            source.Pixels[i * 4] = (byte)(i + 1);
        var copy = new Texture(2, 2);

        source.ReadInto(copy, new Rect(1, 0, 5, 5), x: 1, y: 0);

        // Rows are stored top first, so 8 is the bottom middle pixel and 5 the one above it. They
        // land in the copy's right column; the source's third column would fall outside it.
        Assert.Equal([0, 5, 0, 8], copy.Pixels.Chunk(4).Select(pixel => (int)pixel[0]));
    }
}
