public class TextureTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)] // rows changed since the renderer copied them
    public void OnlyAPictureThatIsDrawnOnlyLetsTheRendererTakeItsPixels(
        bool isDrawnOnly,
        bool changedAfterCopy,
        bool isHandedOver
    )
    {
        var texture = new Texture(2, 2) { Name = "Dot", IsDrawnOnly = isDrawnOnly };
        texture.Pixels[3] = 255;
        texture.TakeChanges(out _, out _);
        if (changedAfterCopy)
            texture.MarkChanged(1, 1);

        texture.HandOver();

        if (isHandedOver)
            Assert.Contains("Dot", Assert.Throws<InvalidOperationException>(() => texture.Pixels).Message);
        else
            Assert.Equal(255, texture.Pixels[3]);
    }
}
