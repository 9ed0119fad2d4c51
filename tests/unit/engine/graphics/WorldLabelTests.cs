/// <summary>
/// Checks the size at which a world label's text is painted and that its texture is reused. Each
/// test sets a camera scale, places a label in view and builds a drawing to get the texture.
/// </summary>
public class WorldLabelTests : EngineTest
{
    [Theory]
    [InlineData(4.8f, 8)]
    [InlineData(24f, 32)]
    [InlineData(48f, 64)]
    [InlineData(480f, 64)] // more than is ever painted
    public void ALabelIsPaintedAtThePowerOfTwoAboveTheSizeItIsSeenAtAndNeedsNoSmallerCopies(
        float pixelsSeen,
        int pixelsPerEm
    )
    {
        ShowEmsAt(pixelsSeen);
        var label = new SceneObject("Label").Add(new WorldLabel { Text = "7", FontSize = 1 });
        label.Transform.Position = new Vector3(0, 0, 5);

        Texture painted = Painted(label);

        Assert.False(painted.HasMipmaps);
        // The height must be one to four whole ems, so a texture painted at another em size fails.
        Assert.Equal(0, painted.Height % pixelsPerEm);
        Assert.InRange(painted.Height / pixelsPerEm, 1, 4);
    }

    [Fact]
    public void AChangingNumberKeepsItsTexture()
    {
        ShowEmsAt(24);
        var label = new SceneObject("Label").Add(new WorldLabel { Text = "9", FontSize = 1 });
        label.Transform.Position = new Vector3(0, 0, 5);
        Texture first = Painted(label);

        label.Text = "8";

        Assert.Same(first, Painted(label));
    }

    /// <summary>
    /// Makes the view Display.Height / pixels units high, so one unit covers the given number of
    /// pixels.
    /// </summary>
    private static void ShowEmsAt(float pixels) =>
        new SceneObject("Camera").Add(
            new Camera { IsOrthographic = true, OrthographicSize = Display.Height / pixels / 2 }
        );

    private static Texture Painted(WorldLabel label)
    {
        // The label's texture is read only after a build, which also takes in a changed text.
        Drawing.Build();
        return (Texture)label.Values!.Texture!;
    }
}
