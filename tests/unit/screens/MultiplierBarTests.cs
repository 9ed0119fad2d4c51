/// <summary>
/// Checks the bar whose moving pointer picks a multiple of BaseMoney, first by placing the pointer
/// by hand and then by stopping it in motion.
/// </summary>
public class MultiplierBarTests : GamePieceTest
{
    /// <summary>
    /// With a base of 100, the coins show the segment's multiple. The first border lies between
    /// 0.058 and 0.059, and a progress of 1 wraps round to segment 0.
    /// </summary>
    [Theory]
    [InlineData(0.058f, 0, 200)]
    [InlineData(0.059f, 1, 300)]
    [InlineData(0.5f, 3, 500)]
    [InlineData(0.62f, 4, 400)]
    [InlineData(0.99f, 6, 200)]
    [InlineData(1, 0, 200)]
    public void ItOffersTheSegmentUnderThePointer(float progress, int segment, int coins)
    {
        UIMoneyMuti bar = ShowBar();
        // Paused, or the animation would move the pointer off the given progress during RunFrames.
        bar.animation.Pause();
        bar.animation.Interpolation = progress;
        RunFrames();
        Assert.Equal((segment, coins), (bar.id, bar.MoneyText.number));
        Assert.Equal(bar.texts[segment].Text, bar.titleText.Text);
    }

    [Fact]
    public void StoppedItKeepsItsSegmentAndOnlyThatLabelStaysLarge()
    {
        UIMoneyMuti bar = ShowBar();
        RunUntil(() => bar.animation.percent > 0.49f);
        bar.Stop();
        RunSeconds(0.4f);
        Assert.Equal((3, 0.5f), (bar.id, MathF.Round(bar.animation.percent, 1)));
        Assert.Equal([20, 24, 24, 42, 24, 24, 20], bar.texts.Select(label => MathF.Round(label.FontSize)));
    }

    private UIMoneyMuti ShowBar()
    {
        UIMoneyMuti bar = Show<UIMoneyMuti>(() => UIMoneyMuti.Build(out _, () => { }));
        bar.BaseMoney = 100;
        return bar;
    }
}
