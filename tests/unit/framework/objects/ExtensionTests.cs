/// <summary>
/// Exercises extension helpers on scene objects, components, collections, rectangles, tweens and
/// labels. Tests that need a hierarchy build it under the root field, which is new for each test
/// because xUnit creates a new instance of the class. Those about time move the clock themselves
/// with RunSeconds, so the order of their calls is part of what they check.
/// </summary>
public class ExtensionTests : FrameworkTest
{
    private readonly SceneObject root = new("root");

    [Fact]
    public void SearchesByNameGoDepthFirst()
    {
        Transform deep = root.AddChild("a").AddChild("x").Transform;
        Transform near = root.AddChild("x").Transform;
        // The x two levels down wins over the direct child because branch a is searched to its end
        // first.
        Assert.Same(deep, root.Transform.FindChildDeep("x"));
        Assert.Equal([deep, near], root.Transform.FindChildrenDeep("x"));
        Assert.Null(deep.FindParent("x"));
        Assert.Equal("root/a/x", deep.HierarchyName());
        Assert.IsType<RotateForever>(root.AddComponentByString("RotateForever"));
        Assert.Null(root.AddComponentByString("String"));
    }

    [Fact]
    public void HidingWhatAParentHidesAlreadyChangesNothing()
    {
        SceneObject child = root.AddChild("child");
        root.Active = false;
        // The child is already out of sight, so its own flag must stay on; otherwise showing the
        // root again would leave it hidden.
        child.SetActiveEco(false);
        root.Active = true;
        Assert.True(child.IsActiveInScene);
    }

    [Fact]
    public void ADelayedCallIsDroppedByHidingUnlessItBeganHidden()
    {
        Component script = root.Add<RotateForever>();
        List<string> calls = [];
        script.DelayToDo(0.1f, () => calls.Add("hidden meanwhile"));
        root.Active = false;
        // Begun while the object is hidden, this call survives the next change and is not held up
        // by the stopped clock either.
        script.DelayToDo(0.1f, () => calls.Add("began hidden"));
        root.Active = true;
        script.DelayToDo(0.2f, () => calls.Add("real time"), isTimeScale: false);
        script.DelayToDo(0.1f, () => calls.Add("game time"));

        // Stopping game time for the first half second lets the real-time call through and keeps
        // the last one waiting.
        Clock.Scale = 0;
        RunSeconds(0.5f);
        Clock.Scale = 1;
        RunSeconds(0.5f);
        Assert.Equal(["began hidden", "real time", "game time"], calls);
    }

    [Fact]
    public void PicksDrawOnlyWhenThereIsAChoiceAndASeedRepeatsAShuffle()
    {
        int[] array = new int[10];
        array.FillByIndex();
        List<int> list = [.. array];
        array.Shuffle(5);
        // Taken straight after a shuffle seeded with 5, this is the value that must follow the
        // second such shuffle, provided that picking from an empty or one-item collection draws
        // nothing in between.
        float next = Rng.Value;
        list.Shuffle(5);

        Assert.Equal((0, 7), (new List<int>().Random(), new[] { 7 }.Random()));
        Assert.Equal(next, Rng.Value);
        Assert.Equal(array, list);
        Assert.NotEqual(array.Order(), array);
        Assert.Equal(Enumerable.Range(0, 10), array.Order());
    }

    [Theory]
    [InlineData(3, 1.5f, 4, 2)]
    [InlineData(2, -9, 2, 0)]
    public void ARayFromTheCentreLeavesByTheNearerSide(float x, float y, float outX, float outY) =>
        Assert.Equal(new Vector2(outX, outY), new Rect(0, 0, 4, 2).IntersectionWithRayFromCenter(new(x, y)));

    [Fact]
    public void ASwellComesBackAndAChaseEndsOnItsMovedTarget()
    {
        Transform target = new SceneObject("target").Transform;
        // With linear easing the peak of 3 falls at half time, and the scale is back at 1 by the
        // end.
        root.Transform.DOScaleSin(new Vector3(3), 1).Eased(Ease.Linear);
        root.Transform.DOMoveByTransform(target, 1);
        RunSeconds(0.5f);
        AssertNear(new Vector3(3), root.Transform.LocalScale);

        target.Position = new(1, 2, 3);
        RunSeconds(0.5f);
        AssertNear(Vector3.One, root.Transform.LocalScale);
        AssertNear(target.Position, root.Transform.Position);
    }

    [Fact]
    public void ASoftUnderlayLiesBesideTheLettersAndIsLargerThanThem()
    {
        Label label = AnchoredRect.Create("label").Owner.Add(new Label { Text = "O", FontSize = 100 });
        label.Underlay(new Vector2(0.5f, 0), Color.Black, softness: 0.2f);
        // The shadow's quad comes first, then the letter's.
        Vector2[] corners =
        [
            .. label.Mesh.Vertices.ToArray().Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Y)),
        ];
        (Vector2[] shadow, Vector2[] letter) = (corners[..4], corners[4..]);
        // Offset and softness are fractions of the font size: 0.5 of 100 moves the shadow by 50,
        // and 0.2 raises its top edge by 20.
        Assert.Equal(50, shadow.Average(corner => corner.X) - letter.Average(corner => corner.X), 2f);
        Assert.Equal(20, shadow.Max(corner => corner.Y) - letter.Max(corner => corner.Y), 2f);
    }
}
