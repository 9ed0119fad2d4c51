/// <summary>
/// Checks the life cycle of scene objects and components, scene loading, transforms and delays.
/// Recorder components write the name of each hook they receive into the static list Calls, and the
/// tests compare that list after running a number of frames.
/// </summary>
public class SceneObjectTests : EngineTest
{
    /// <summary>
    /// Static, so that recorders made inside a template or a scene builder reach it without being
    /// handed anything. The constructor empties it, as xUnit makes a new instance of the class for
    /// each test.
    /// </summary>
    private static readonly List<string> Calls = [];

    public SceneObjectTests() => Calls.Clear();

    [Fact]
    public void HooksRunInFrameOrderAndStopWhileHidden()
    {
        SceneObject parent = new("Parent");
        parent.AddChild("Child").Add<Recorder>();
        RunFrames();
        // The frame run while hidden adds nothing beyond Deactivated, and showing the object again
        // brings Activated but no second Started. After Destroy the object still gets one full
        // frame before Deactivated and Destroyed, and the second frame adds nothing.
        parent.Active = false;
        RunFrames();
        parent.Active = true;
        parent.Destroy();
        RunFrames(2);

        Assert.Equal(
            "Created Activated Started PhysicsStep Frame LateFrame Deactivated "
                + "Activated PhysicsStep Frame LateFrame Deactivated Destroyed",
            string.Join(' ', Calls)
        );
    }

    [Fact]
    public void ATemplatesComponentsAreCreatedOnlyOnceTheTreeIsWhole()
    {
        new Template(() =>
        {
            SceneObject root = new("Root");
            root.AddChild("Child").Add<Recorder>();
            Assert.Empty(Calls);
            return root;
        }).Instantiate();

        // No frame has run yet, so Started is not among the calls.
        Assert.Equal(["Created", "Activated"], Calls);
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        // The faulty object is made first, so the recorder's Frame shows that the loop went on
        // past the exception.
        new SceneObject("Faulty").Add<Thrower>();
        new SceneObject("Sound").Add<Recorder>();
        RunFrames();

        Assert.Contains("broken", Assert.Single(TakeErrors()));
        Assert.Contains("Frame", Calls);
    }

    [Fact]
    public void LoadingASceneEndsTheOldOneButNotKeptObjects()
    {
        SceneObject kept = new("Kept");
        SceneObject lost = new("Lost");
        Scenes.Keep(kept);
        Scenes.Load("Recorded");
        RunFrames();

        Assert.Equal((false, true), (kept.IsDestroyed, lost.IsDestroyed));
        Assert.Equal("Recorded", Scenes.Find<Recorder>()!.Owner.Scene.Name);
    }

    [Fact]
    public void WorldPlacementFollowsTheParentAndSurvivesReparenting()
    {
        SceneObject parent = new("Parent");
        Transform child = parent.AddChild("Child").Transform;
        child.LocalPosition = new Vector3(0, 0, 1);
        AssertNear(new Vector3(0, 0, 1), child.Position);

        parent.Transform.LocalEuler = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2);
        // The scale makes 0,0,1 into 0,0,2, and the quarter turn about Y carries that to 2,0,0.
        AssertNear(new Vector3(2, 0, 0), child.Position);

        child.SetParent(null, keepWorldPose: true);
        AssertNear(new Vector3(2, 0, 0), child.LocalPosition);
        AssertNear(Vector3.Right, child.Forward);
    }

    /// <summary>
    /// At an X of 90 the turns about Y and Z fall together and many pairs describe the same pose.
    /// The last case expects the whole turn in Y and none in Z.
    /// </summary>
    [Theory]
    [InlineData(65, 0, 0)]
    [InlineData(310, 150, 36)]
    [InlineData(90, 45, 0)]
    public void EulerAnglesSurviveARoundTrip(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Quaternion.FromEuler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void DelaysFollowGameTimeAndDieWithTheirOwner()
    {
        Recorder stays = new SceneObject("Stays").Add<Recorder>();
        Recorder goes = new SceneObject("Goes").Add<Recorder>();
        List<string> resumed = [];
        Resume(stays).Forget();
        Resume(goes).Forget();
        goes.Owner.Destroy();

        Clock.Scale = 0.5f;
        // At half speed one second of game time takes 120 frames of a sixtieth of a second, so the
        // delay is still open after 119.
        RunFrames(119);
        Assert.Empty(resumed);
        RunFrames();
        Assert.Equal(["Stays"], resumed);

        async Task Resume(Component owner)
        {
            await owner.Delay(1f);
            resumed.Add(owner.Name);
        }
    }

    /// <summary>
    /// Scenes.Load finds this by the name in the attribute, so the two strings must match.
    /// </summary>
    [Scene("Recorded")]
    private static void BuildScene() => new SceneObject("Recorder").Add<Recorder>();

    private sealed class Thrower : Component
    {
        protected override void Frame() => throw new InvalidOperationException("broken");
    }

    private sealed class Recorder : Component
    {
        protected override void Created() => Calls.Add(nameof(Created));

        protected override void Activated() => Calls.Add(nameof(Activated));

        protected override void Started() => Calls.Add(nameof(Started));

        protected override void PhysicsStep() => Calls.Add(nameof(PhysicsStep));

        protected override void Frame() => Calls.Add(nameof(Frame));

        protected override void LateFrame() => Calls.Add(nameof(LateFrame));

        protected override void Deactivated() => Calls.Add(nameof(Deactivated));

        protected override void Destroyed() => Calls.Add(nameof(Destroyed));
    }
}
