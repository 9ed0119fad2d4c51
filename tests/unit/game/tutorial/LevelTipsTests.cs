/// <summary>
/// Asks LevelTips for the lines of a level type, level number and board, and checks which words
/// appear. A normal level that introduces something gets one "New: " line; other cases get a list
/// suited to the board's obstacles and to what is open at that level.
/// </summary>
public class LevelTipsTests : GameDataTest
{
    static LevelJsonData Board(params int[] obstacles) =>
        new()
        {
            itemArr = [new() { pathPoint = [Vector3.Zero, Vector3.UnitZ] }],
            obstacleArr = [.. obstacles.Select(type => new LevelJsonData_Obstacle { type = type })],
        };

    [Theory]
    [InlineData(LevelTips.LongGroup, "long group")]
    [InlineData(LevelTips.MoveBack, "back out")]
    [InlineData(LevelTips.Barrier, "barriers")]
    [InlineData(LevelTips.Column, "column")]
    [InlineData(LevelTips.Light, "red light")]
    [InlineData(LevelTips.Pedestrian, "walkers")]
    public void TheNormalLevelThatBringsAThingNamesItAlone(int level, string named)
    {
        // The board is empty here, so the line can only come from the level number.
        string line = Assert.Single(LevelTips.For(LevelType.Normal, level, Board()));
        Assert.StartsWith("New: ", line);
        Assert.Contains(named, line);
    }

    [Fact]
    public void ADayOrAFloorPlayedAtThatLevelGetsTheTipsOfItsOwnBoard()
    {
        // The same number under another level type gives no "New: " line, and the barrier tip
        // comes from the obstacle on the board.
        string[] lines = LevelTips.For(LevelType.Calendar, LevelTips.Barrier, Board(LevelJsonData_Obstacle.Barrier));
        Assert.DoesNotContain(lines, line => line.StartsWith("New: "));
        Assert.Contains(lines, line => line.Contains("barriers"));
    }

    [Theory]
    [InlineData(3, new int[0], "barrier drone phased back ticket league tasks calendar", "path")]
    [InlineData(
        20,
        new[] { LevelJsonData_Obstacle.Barrier },
        "light column walker tasks",
        "barriers back drone league"
    )]
    [InlineData(
        80,
        new[] { LevelJsonData_Obstacle.TrafficLight, LevelJsonData_Obstacle.Column },
        "barrier walker",
        "red light column drone league tasks"
    )]
    public void ElsewhereTheTipsSuitTheBoardAndWhatIsOpen(int level, int[] obstacles, string never, string some)
    {
        string[] lines = LevelTips.For(LevelType.Normal, level, Board(obstacles));
        // Both lists are split at spaces, so "red light" is checked as two words. A word in the
        // first list may occur in no line, while each in the second needs at least one.
        Assert.All(never.Split(' '), word => Assert.DoesNotContain(lines, line => line.Contains(word)));
        Assert.All(some.Split(' '), word => Assert.Contains(lines, line => line.Contains(word)));
    }
}
