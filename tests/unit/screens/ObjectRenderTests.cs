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

    [Fact]
    public void TheSpaceSpinsOnlyWhileItsAnimationPlays()
    {
        UIObjectRender studio = UIObjectRender.Build();
        studio.ResetAnimation();
        studio.PlayAnimation();
        RunFrames(59);
        studio.StopAnimation();
        RunFrames(60);

        // A second at 30 degrees takes it from -210 to -180.
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitZ, studio.RenderSpace.Forward), 0.02f);
    }
}
