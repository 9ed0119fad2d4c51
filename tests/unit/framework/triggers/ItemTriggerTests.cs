/// <summary>
/// Sends visitors into a trigger box and checks what the trigger components do, from counted calls
/// or posted messages. The constructor builds the gate afresh for each test, which adds the
/// component it needs. Enter then brings in a tagged body, while the collision test reports its
/// hits directly.
/// </summary>
public class ItemTriggerTests : FrameworkTest
{
    readonly SceneObject gate;
    int fired;

    public ItemTriggerTests() => gate = new SceneObject("Gate").Add(new BoxCollider { IsTrigger = true }).Owner;

    [Theory]
    [InlineData("Wall", false, 0)]
    [InlineData("Ball", false, 2)]
    [InlineData("Ball", true, 1)]
    public void AnEntryFiresForTheRightTag(string tag, bool once, int expected)
    {
        gate.Add(
            new ItemEventTrigger
            {
                tagFilter = "Ball",
                isOnce = once,
                eventArr = [() => fired++],
            }
        );
        Enter(tag);
        Enter(tag);

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void AStayFiresOnlyAfterItsFullTime()
    {
        gate.Add(new ItemStayEventTrigger { isHideAfterTrigger = true, eventArr = [() => fired++] });
        // Time with nobody inside must not count towards the stay.
        RunSeconds(2);
        Enter("Ball");
        RunSeconds(0.9f);
        Assert.Equal(0, fired);
        // Enter has already run two frames; with 0.9 seconds more the wait is still not over, and
        // another 0.5 passes it.
        RunSeconds(0.5f);

        Assert.Equal((1, false), (fired, gate.Active));
    }

    [Fact]
    public void MessagesArePostedForEntriesAndForTheFirstCollision()
    {
        const NotifyType Channel = NotifyType.Msg_ItemTriggerEvent;
        List<string?> posted = Listen(Channel);
        gate.Add(new ItemMsgTrigger { type = Channel, cmd = "entered" });
        var wall = new SceneObject("Wall").Add(
            new ItemMsgCollider
            {
                type = Channel,
                cmd = "hit",
                isOnce = true,
            }
        );

        Enter("Ball");
        wall.CollisionEntered(default);
        // isOnce drops this second collision, leaving a single hit.
        wall.CollisionEntered(default);

        Assert.Equal(["entered", "hit"], posted);
    }

    void Enter(string tag)
    {
        // A new visitor each time makes two calls count as two entries. The frames below let the
        // physics notice the overlap before the test goes on.
        new SceneObject("Visitor") { Tag = tag }
            .Add(new RigidBody { IsKinematic = true })
            .Owner.Add<SphereCollider>();
        RunFrames(2);
    }
}
