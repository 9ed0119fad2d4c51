/// <summary>
/// Builds a tower of three floors, wins one floor and checks that the stack sinks, its lowest floor
/// returns on top and the reset command follows.
/// </summary>
public class FloorControlTests : FrameworkTest
{
    [Fact]
    public void AFullStackReusesItsLowestFloorAndAsksForTheNextLevelOnceItHasSunk()
    {
        FloorControl tower = SceneObject.Build(() =>
        {
            var root = new SceneObject("Tower");
            for (int i = 0; i < 3; i++)
            {
                SceneObject floor = root.AddChild("Floor");
                floor.Add(new FloorAnimate { animate = floor.LerpGroup() });
            }
            SceneObject mover = root.AddChild("Mover");
            return root.Add(
                new FloorControl
                {
                    Mover = mover.Transform,
                    Ground = mover.AddChild("Ground").Transform,
                    LevelContainer = root.AddChild("Level").Transform,
                    FloorHeight = 2,
                }
            );
        });
        List<string?> commands = Listen(NotifyType.Msg_GameCmd);
        tower.BuildByLevel(50);
        FloorAnimate lowest = tower.usingFloor[0];

        tower.NextFloor();
        // Nothing is posted at 1.4 seconds and GameReset is there by 1.6, so the command waits for
        // the sinking.
        RunSeconds(1.4f);
        Assert.Empty(commands);
        RunSeconds(0.2f);

        Assert.Equal(["GameReset"], commands);
        Assert.Same(lowest, tower.usingFloor[^1]);
        // The reused floor is last, at -2, one FloorHeight above its neighbour; the ground is
        // level with the bottom floor at -6.
        Assert.Equal([-6, -4, -2], tower.usingFloor.Select(floor => MathF.Round(floor.Transform.Position.Y)));
        AssertNear(Vector3.Up * -6, tower.Ground.Position);
        AssertNear(Vector3.Zero, tower.LevelContainer.Position);
    }
}
