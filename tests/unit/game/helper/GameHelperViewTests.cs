/// <summary>
/// A 9:20 display widens 60 degrees by (9/16) / (9/20) = 1.25 to 75, while 3:4 keeps 60.
/// </summary>
public class GameHelperViewTests : FrameworkTest
{
    [Theory]
    [InlineData(1080, 2400, 75)]
    [InlineData(1440, 1920, 60)]
    public void OnlyANarrowDisplayWidensTheView(int width, int height, float degrees)
    {
        Display.Resize(width, height);
        Assert.Equal(degrees, GameHelper.CalcCamerafieldOfView(60), 3);
    }
}
