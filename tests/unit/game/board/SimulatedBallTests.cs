/*
 * Swaps the ball in the short group's template for one driven by a rigid body and repeats the
 * basic cases: a run home and back, and a collision. The constructor replaces the template before
 * any level is built.
 */
using static MoveGroup;

/// <summary>The kind of ball that stays in the simulation as it rolls, which no template of the game carries.</summary>
public class SimulatedBallTests : BoardTest
{
    private const string ShortGroup = "Level/MoveGroup_1";

    public SimulatedBallTests()
    {
        // Fetched before the path is overwritten, or the new template would look itself up.
        var usual = Assets.Require<Template>(ShortGroup);
        PutTemplate(ShortGroup, () => WithSimulatedBall(usual.Instantiate()));
    }

    [Fact]
    public void ItRollsHomeAndBackOverTheGround()
    {
        Build([Path(-6, 0, 6, 0), Path(-6, 4, 6, 4)]);
        Roll(0);
        RunSeconds(0.5f);
        AssertNear(new(6, 0.5f, 0), BallAt(Groups[0]), 0.05f);
        Roll(0);
        RunSeconds(0.5f);
        AssertNear(new(-6, 0.5f, 0), BallAt(Groups[0]), 0.05f);
        Assert.Equal(["GameStart"], Outcomes);
    }

    [Fact]
    public void ItsCollisionIsAHitThatKnocksBothGroupsLoose()
    {
        Build([Path(-6, 0, 6, 0), Path(0, 0, 0, 8)]);
        Roll(0);
        RunSeconds(1);
        // Distinct allows for the same collision being reported more than once.
        Assert.Equal(["GameStart", "Hit"], Outcomes.Distinct());
        Assert.All(Groups, group => Assert.Equal(MoveStatus.Free, group.status));
    }

    private static SceneObject WithSimulatedBall(SceneObject root)
    {
        MoveGroup group = root.Get<MoveGroup>()!;
        group.controllers[0].Owner.DestroyNow();
        SceneObject ball = root.AddChild("Ball");
        ball.Add<SphereCollider>();
        // The array still holds the destroyed ball's controller and must be replaced.
        group.controllers = [ball.Add(new MoveController_Physics { rigidbody = ball.Add<RigidBody>() })];
        return root;
    }
}
