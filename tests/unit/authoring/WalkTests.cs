using Rollhome.LevelMaker;

public class WalkTests
{
    /// <summary>A figure walking four units across the board, or up it, beside a ball resting at a point.</summary>
    [Theory]
    [InlineData(4, 0, 2, -1.3f, false)] // in front of its feet
    [InlineData(4, 0, 2, 1.5f, true)] // well clear of its feet, but under its head, which the camera sees above them
    [InlineData(4, 0, 2, 2.6f, false)]
    [InlineData(0, 4, 1, 2, true)] // within reach of a swinging arm
    [InlineData(0, 4, 1.3f, 2, false)]
    [InlineData(0, 4, 0, 5.5f, true)] // beyond the far end, where it turns
    [InlineData(0, 4, 0, 6.6f, false)]
    public void AFigureTouchesARestingBallWhereTheyAreDrawnOverEachOther(
        float toX,
        float toY,
        float ballX,
        float ballY,
        bool touches
    )
    {
        var walk = new Walk(Vector2.Zero, new(toX, toY), 1.1f);
        float gap = walk.DrawnGaps([new(ballX, ballY)], new Vector3(65, 0, 0)).Single();
        Assert.Equal(touches, gap < 0);
    }
}
