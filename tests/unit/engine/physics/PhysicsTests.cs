/// <summary>
/// Runs small scenes through the physics and checks triggers, layers, contacts, motion and rays.
/// Most bodies come from Ball, and a Listener on one of them records callbacks as text, so an
/// assertion checks both which events came and their order. Positions are chosen from the ball's
/// radius of 0.5, so changing that default shifts the expected contacts and distances.
/// </summary>
public class PhysicsTests : EngineTest
{
    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];
        public Collision First { get; private set; }

        public void TriggerEntered(Collider other) => Heard.Add("enter " + other.Name);

        public void TriggerStayed(Collider other) => Heard.Add("stay " + other.Name);

        public void TriggerExited(Collider other) => Heard.Add("exit " + other.Name);

        public void CollisionEntered(Collision collision)
        {
            // Must run before the line is added to Heard: an empty list is what marks the first
            // event.
            First = Heard.Count == 0 ? collision : First;
            Heard.Add("bump " + collision.Collider.Name);
        }
    }

    [Fact]
    public void AKinematicBodyHearsOfTriggersOnItsChildAndNeverOfSolidContacts()
    {
        RigidBody mover = Ball("mover", Vector3.Zero, kinematic: true);
        mover.Owner.AddChild("feeler").Add(new SphereCollider { Radius = 0.45f, IsTrigger = true });
        Ball("resting", new(2, 0, 0), kinematic: true);
        Listener listener = mover.Owner.Add<Listener>();

        // The feeler touches within 0.45 + 0.5 = 0.95 of the ball at x = 2. At 1.02 the gap is
        // 0.98, so only the solid balls overlap and nothing is heard. At 1.1 it is 0.9, giving
        // enter and then stay; at 0 it exits.
        foreach (float x in new[] { 1.02f, 1.1f, 1.1f, 0 })
        {
            mover.MoveTo(new(x, 0, 0));
            RunFrames();
        }

        Assert.Equal(["enter resting", "stay resting", "exit resting"], listener.Heard);
    }

    [Fact]
    public void LayersThatIgnoreEachOtherNeverTouchUntilOneChanges()
    {
        Physics.IgnoreLayers(0, 5);
        Listener listener = Ball("ball", Vector3.Zero, kinematic: true).Owner.Add<Listener>();
        var zone = new SceneObject("zone") { Layer = 5 };
        zone.Add(new CapsuleCollider { IsTrigger = true, Center = new(0, 1.4f, 0) });
        RunFrames(2);
        Assert.Empty(listener.Heard);

        // The overlap was there all along, so changing the layer is enough to bring the enter.
        zone.Layer = 6;
        RunFrames();
        // Switching the zone off sends no exit, as the list below shows.
        zone.Active = false;
        RunFrames();
        Assert.Equal(["enter zone"], listener.Heard);
    }

    [Fact]
    public void ALooseBallLandsRollsAndKnocksOnABallThatComesLooseWithoutAllocating()
    {
        // Two units thick and centred at y = -1, which puts the top at y = 0 and a resting ball at
        // 0.5.
        new SceneObject("floor").Add(new BoxCollider { Size = new(100, 2, 100), Center = new(0, -1, 0) });
        RigidBody thrown = Ball("thrown", new(0, 1, 0), kinematic: false);
        RigidBody struck = Ball("struck", new(3, 0.5f, 0), kinematic: true);
        Listener listener = struck.Owner.Add<Listener>();
        // The added velocity outlasts the assignment after it: 1 alone could not reach the impact
        // speed of at least 2 expected below.
        thrown.AddVelocity(new(4, 0, 0));
        thrown.Velocity = new(1, 0, 0);

        RunUntil(() => listener.Heard.Count > 0);
        Assert.Equal(["bump thrown"], listener.Heard);
        Assert.InRange(listener.First.RelativeVelocity.X, 2, 5);
        Assert.InRange(listener.First.Normal.X, 0.9f, 1.001f);
        Assert.True(thrown.AngularVelocity.Length() > 1);
        // Being kinematic, the struck ball hears the bump but is not pushed.
        AssertNear(new(3, 0.5f, 0), struck.Transform.Position);

        struck.IsKinematic = false;
        thrown.Velocity = new(4, 0, 0);
        // Letting the balls collide and roll first means the steps measured next are ordinary
        // running, not start-up.
        RunSeconds(3);
        // Counts this thread's allocations only, and calls Physics.Step directly to keep the rest
        // of a frame out of the measure.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++)
            Physics.Step(Clock.PhysicsDelta);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(struck.Transform.Position.X > 4);
        Assert.InRange(struck.Transform.Position.Y, 0.45f, 0.52f);

        // Turning kinematic must end the motion the ball still had.
        thrown.IsKinematic = true;
        struck.Owner.Active = false;
        Vector3 stopped = thrown.Transform.Position;
        RunFrames(5);
        Assert.Equal(stopped, thrown.Transform.Position);
    }

    [Theory]
    [InlineData(~0, 100, "near", 4.5f)]
    [InlineData(1 << 18, 100, "far", 59)]
    [InlineData(1 << 18, 58, null, 0)]
    public void ARayFindsTheNearestColliderOfItsLayersWithinItsLength(int mask, float length, string? name, float at)
    {
        // Scale 2 doubles the radius to 1, so the far ball is met at 59, just beyond a ray of 58.
        // The near one is met at 4.5, unless the mask admits only layer 18.
        SceneObject far = Ball("far", new(0, 0, 60), kinematic: true).Owner;
        (far.Layer, far.Transform.LocalScale) = (18, new(2));
        Ball("near", new(0, 0, 5), kinematic: true);

        Assert.Equal(name is not null, Physics.Raycast(new(Vector3.Zero, Vector3.UnitZ), out RayHit hit, length, mask));
        Assert.Equal(name, hit.Collider?.Name);
        Assert.Equal(at, hit.Distance, 0.01f);
    }

    private static RigidBody Ball(string name, Vector3 position, bool kinematic)
    {
        var ball = new SceneObject(name);
        ball.Transform.Position = position;
        RigidBody body = ball.Add(new RigidBody { IsKinematic = kinematic });
        ball.Add<SphereCollider>();
        return body;
    }
}
