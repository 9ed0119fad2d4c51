/// <summary>
/// Covers the object renderer: the first instance stays the shared one, its picture's size follows
/// the display up to a limit, and its space turns just while the animation plays.
/// </summary>
public sealed class ObjectRenderTests : FrameworkTest
{
    [Fact]
    public void ASecondRendererGivesWayToTheFirst()
    {
        UIObjectRender first = UIObjectRender.Build();
        UIObjectRender second = UIObjectRender.Build();
        RunFrames(2);

        Assert.Same(first, UIObjectRender.I);
        Assert.True(second.IsDestroyed);
    }

    /// <summary>
    /// A display 540 wide gets a picture of that width. From 1080 up the size stays at 900 by 750,
    /// and the shape is 6 to 5 throughout.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 450)]
    [InlineData(1080, 1920, 900, 750)]
    [InlineData(2160, 3840, 900, 750)]
    public void ThePictureHasNoMorePixelsThanItsViewCoversOnTheDisplay(int width, int height, int x, int y)
    {
        Display.Resize(width, height);
        RenderTexture picture = UIObjectRender.Build().Picture;
        Assert.Equal((x, y), (picture.Width, picture.Height));
    }

    [Fact]
    public void TheSpaceSpinsOnlyWhileItsAnimationPlays()
    {
        UIObjectRender studio = UIObjectRender.Build();
        studio.ResetAnimation();
        studio.PlayAnimation();
        RunFrames(59);
        studio.StopAnimation();
        // These frames must add nothing: another 30 degrees would put Forward about 0.52 away, far
        // past the tolerance of 0.02.
        RunFrames(60);

        // A second at 30 degrees takes it from -210 to -180.
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitZ, studio.RenderSpace.Forward), 0.02f);
    }
}
