/// <summary>
/// Covers the input side of the device: following a touch, picking objects from a screen point,
/// pacing haptics and gating buttons and keys. Each test feeds simulated input or time through the
/// engine and then reads the helper's events or state. Several helpers are shared instances, so a
/// test sets the switches it depends on before feeding input.
/// </summary>
public class DeviceTests : FrameworkTest
{
    static readonly Vector2 Left = new(100, 500);
    static readonly Vector2 Right = new(900, 500);

    /// <summary>
    /// The last row expects no events at all, because the helper is inactive.
    /// </summary>
    [Theory]
    [InlineData(true, true, "down 100", "down 900", "move 300", "up 300")]
    [InlineData(true, false, "down 100", "move 300", "up 300")]
    [InlineData(false, true)]
    public void OneFingerIsFollowedAtATime(bool isActive, bool multiTouch, params string[] expected)
    {
        List<string> events = [];
        RvTouchHelper touch = RvTouchHelper.I;
        (touch.IsAcitve, touch.isMutiTouch) = (isActive, multiTouch);
        touch.OnTouchDown += at => events.Add($"down {at.X}");
        touch.OnTouchMove += (at, _) => events.Add($"move {at.X}");
        touch.OnTouchUp += at => events.Add($"up {at.X}");

        Touch(PointerPhase.Down, Left);
        Touch(PointerPhase.Down, Right, finger: 1);
        // The second finger leaves while the first is still down. With multi-touch its press is
        // reported, but not its release, and the position stays with the first finger.
        Touch(PointerPhase.Up, Right, finger: 1);
        Assert.Equal((isActive, isActive ? Left.XY0 : default), (touch.IsTouch, touch.Position));
        Touch(PointerPhase.Moved, Left with { X = 300 });
        Touch(PointerPhase.Up, Left with { X = 300 });

        Assert.Equal(expected, events);
        Assert.False(touch.IsTouch);
    }

    /// <summary>
    /// At 50 units only the layer decides, 18 being the one searched; at 102 the layer fits but the
    /// ball is out of reach.
    /// </summary>
    [Theory]
    [InlineData(50, 18, true)]
    [InlineData(50, 19, false)]
    [InlineData(102, 18, false)]
    public void PickingReachesAHundredUnitsOnOneLayer(float distance, int layer, bool isHit)
    {
        new SceneObject("Camera").Add<Camera>();
        var group = new SceneObject("Group") { Layer = layer }.Add<PoolNode>();
        group.Transform.Position = Vector3.UnitZ * distance;
        // The collider sits on a child and the PoolNode on its parent, so only the search through
        // parents can find the node. The plain PeekByScreen below fails in every row.
        group.Owner.AddChild("Ball").Add<SphereCollider>();
        Vector3 centre = (Display.Size / 2).XY0;

        Assert.Equal(isHit, PeekTool.GetInstance().PeekByScreenByParent(centre, out PoolNode? picked, 18));
        Assert.Same(isHit ? group : null, picked);
        Assert.False(PeekTool.I.PeekByScreen(centre, out PoolNode? _, 18));
    }

    [Fact]
    public void HapticsAreSpacedOutAndCanBeSwitchedOff()
    {
        VibrationController haptics = VibrationController.instance;
        bool PlaysAfter(float seconds)
        {
            RunSeconds(seconds);
            haptics.Impact(HapticTypes.LightImpact);
            // The timestamp equals the present time only if this very impact was accepted.
            return haptics.timestamp == Clock.RealTime;
        }

        // The second call comes 0.1 s after the first and is refused; the third comes 0.2 s after
        // it and plays. A refused call therefore does not restart the wait.
        Assert.Equal([true, false, true], [PlaysAfter(0), PlaysAfter(0.1f), PlaysAfter(0.1f)]);
        haptics.vibrate = false;
        Assert.False(PlaysAfter(1));
    }

    [Fact]
    public void TheGateReportsAButtonHeldAsItOpensOnceAndAlwaysPassesKeys()
    {
        var gate = new RvInputManager();
        gate.DeActive();
        Input.FeedKey(Key.Space);
        Touch(PointerPhase.Down, Left);
        Assert.False(gate.GetMouseButtonDown(0) || gate.GetMouseButton(0));
        RunFrames();
        // After a frame the key no longer counts as newly pressed but is still held, and the
        // closed gate lets that through.
        Assert.Equal((false, true), (gate.GetKeyDown(Key.Space), gate.GetKey(Key.Space)));

        gate.Active();
        // The press is frames old, yet the gate reports it as new once after opening; a second
        // query in the same frame gets false.
        Assert.Equal([true, false], [gate.GetMouseButtonDown(0), gate.GetMouseButtonDown(0)]);
        Input.FeedKeyRelease(Key.Space);
        Touch(PointerPhase.Up, Left);
        Assert.Equal((true, true, false), (gate.GetMouseButtonUp(0), gate.GetKeyUp(Key.Space), gate.GetKey(Key.Space)));
    }
}
