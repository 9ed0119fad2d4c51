/// <summary>
/// Checks that physics contacts travel through relay components to a receiver. The test class is
/// itself that receiver: it implements both receiver interfaces, and each callback appends a line
/// to the heard list, which the tests compare in order. Trigger contacts pass from a sender on one
/// object to a TriggerEvent on another, while solid contacts come from a ColliderEvent on the
/// object that was touched.
/// </summary>
public class TriggerRelayTests : EngineTest, ITriggerReciver, IColliderEventReciver
{
    private readonly List<string> heard = [];

    void ITriggerReciver.IOnTriggerEnter(Collider other) => heard.Add("enter " + other.Name);

    void ITriggerReciver.IOnTriggerStay(Collider other) => heard.Add("stay " + other.Name);

    void ITriggerReciver.IOnTriggerExit(Collider other) => heard.Add("exit " + other.Name);

    void IColliderEventReciver.IOnCollisionEnter(Collision other, SceneObject sender) =>
        heard.Add($"{other.Collider.Name} hit {sender.Name}");

    void IColliderEventReciver.IOnCollisionStay(Collision other, SceneObject sender) =>
        heard.Add($"{other.Collider.Name} on {sender.Name}");

    void IColliderEventReciver.IOnCollisionExit(Collision other, SceneObject sender) =>
        heard.Add($"{other.Collider.Name} off {sender.Name}");

    [Fact]
    public void AContactIsHandedToAnotherObjectAndOnToItsReceiver()
    {
        var zone = new SceneObject("zone");
        zone.Add(new SphereCollider { IsTrigger = true });
        // Add returns the component, so Owner is needed to give the sender the "light" object as
        // its target. The zone itself has no receiver.
        zone.Add(
            new TriggerEventSender { target = new SceneObject("light").Add(new TriggerEvent { reciver = this }).Owner }
        );
        var ball = new SceneObject("ball");
        ball.Add<SphereCollider>();
        // Being kinematic, the ball stays put until MoveTo carries it out of the zone.
        RigidBody body = ball.Add(new RigidBody { IsKinematic = true });

        RunFrames(2);
        body.MoveTo(new(9, 0, 0));
        RunFrames();
        Assert.Equal(["enter ball", "stay ball", "exit ball"], heard);
    }

    [Fact]
    public void ASolidContactIsRelayedWithTheObjectThatFeltIt()
    {
        var floor = new SceneObject("floor");
        // Two units high and centred at -1, the box has its top at y = 0, so the ball starts with
        // its centre one unit above the floor.
        floor.Add(new BoxCollider { Size = new(100, 2, 100), Center = new(0, -1, 0) });
        floor.Add(new ColliderEvent { reciver = this });
        var ball = new SceneObject("ball") { Transform = { Position = new(0, 1, 0) } };
        ball.Add(new RigidBody());
        ball.Add<SphereCollider>();

        RunUntil(() => heard.Count >= 3);

        // Later frames may add more "on" lines, so only the first three are compared. The sender
        // is the floor, which carries the ColliderEvent, and the other collider is the ball's.
        Assert.Equal(["ball hit floor", "ball on floor", "ball on floor"], heard[..3]);
    }
}
