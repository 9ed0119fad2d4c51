public class TriggerRelayTests : EngineTest, ITriggerReciver
{
    private readonly List<string> heard = [];

    void ITriggerReciver.IOnTriggerEnter(Collider other) => heard.Add("enter " + other.Name);

    void ITriggerReciver.IOnTriggerStay(Collider other) => heard.Add("stay " + other.Name);

    void ITriggerReciver.IOnTriggerExit(Collider other) => heard.Add("exit " + other.Name);

    [Fact]
    public void AContactIsHandedToAnotherObjectAndOnToItsReceiver()
    {
        var zone = new SceneObject("zone");
        zone.Add(new SphereCollider { IsTrigger = true });
        zone.Add(
            new TriggerEventSender { target = new SceneObject("light").Add(new TriggerEvent { reciver = this }).Owner }
        );
        var ball = new SceneObject("ball");
        ball.Add<SphereCollider>();
        RigidBody body = ball.Add(new RigidBody { IsKinematic = true });

        RunFrames(2);
        body.MoveTo(new(9, 0, 0));
        RunFrames();
        Assert.Equal(["enter ball", "stay ball", "exit ball"], heard);
    }
}
