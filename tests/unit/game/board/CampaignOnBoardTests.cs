using Rollhome.LevelMaker;

/// <summary>The level maker reasons about distances; these tests hold the real colliders to what it concluded.</summary>
public class CampaignOnBoardTests : BoardTest
{
    [Theory]
    [InlineData(LevelType.Normal)]
    [InlineData(LevelType.Calendar)]
    [InlineData(LevelType.Challenge)]
    [InlineData(LevelType.Boss)]
    [InlineData(LevelType.Mutistory)]
    [InlineData(LevelType.Country)]
    public void FirstRunsCrashExactlyWhereTheSolverSays(LevelType type)
    {
        var levels = Assets.Require<LevelConfigData>(GameHelper.GetFileName((int)type)).levelData;
        foreach (LevelJsonData level in levels)
        {
            // Lights and pedestrians only ask for timing, and the golden ball for a screen.
            level.walkManArr = [];
            level.obstacleArr =
            [
                .. level.obstacleArr.Where(record => record.type != LevelJsonData_Obstacle.TrafficLight),
            ];
            var puzzle = Puzzle.Of(level);
            Build(level);
            Board.isGodelPopUp = true;

            for (int group = 0; group < Groups.Count; group++)
            {
                Roll(group);
                Assert.True(
                    Groups[group].isArrive == puzzle.CanRun(default, group),
                    $"Level {level.UnionKey}, group {group}"
                );
                Board.Replay();
            }
        }
    }
}
