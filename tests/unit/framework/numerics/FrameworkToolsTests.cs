/// <summary>
/// Tests a set of unrelated helpers for packing numbers, parsing text, weighted draws, copying
/// objects, searching child objects and converting screen points. Most are static calls that keep
/// no state between tests; the last two tests need scene objects from the engine.
/// </summary>
public class FrameworkToolsTests : EngineTest
{
    private class Named
    {
        public string name = "";
    }

    /// <summary>
    /// Holds an inherited field, a reference to its own kind and nested collections, the cases a
    /// deep copy has to get right.
    /// </summary>
    private sealed class Link : Named
    {
        public int count;
        public Link? next;
        public Dictionary<string, List<int>> lists = [];
    }

    [Fact]
    public void PackedNumbersComeApartAgain()
    {
        // The left number is shifted by eight bits: 3 × 256 + 17 = 785.
        Assert.Equal(785, FrameworkTools.MergeInt(3, 17));
        // Only eight bits of each number survive, so 300 comes back as 300 - 256 = 44.
        FrameworkTools.DetachInt(FrameworkTools.MergeInt(300, 1), out int left, out int right);
        Assert.Equal((44, 1), (left, right));
        // Each half of a long has a full 32 bits, so -1 keeps its sign without spilling into the
        // left number.
        FrameworkTools.DetachLong(FrameworkTools.MergeLong(1, -1), out left, out right);
        Assert.Equal((1, -1), (left, right));
    }

    [Fact]
    public void TextsAreTakenApart()
    {
        // Each character of the second argument is a separator, and an empty entry counts as 0.
        Assert.Equal([4, 0, 5, 6], FrameworkTools.stringToIntArray("4,,5|6", ",|"));
        Assert.Equal([true, false, false], FrameworkTools.stringToBoolArray("TRUE,,false"));
        Assert.Equal(new Vector3(1, -2.5f, 3), FrameworkTools.stringToVector3("at (1, -2.5, 3) or (4, 5, 6)"));
        // Each line is treated separately: the last pair of brackets wins, and a line without
        // brackets stays whole.
        Assert.Equal("c\nplain", FrameworkTools.GetStringInBrackets("a (b) (c) d\nplain"));
        Assert.Throws<FormatException>(() => FrameworkTools.stringToVector3("(1, 2)"));
        Assert.Throws<FormatException>(() => FrameworkTools.stringToIntArray("1,x"));
    }

    /// <summary>
    /// The running totals are 2, 5 and 10, and the first that is not below the draw wins, so 4
    /// gives index 1. A draw of 11 exceeds them all and gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    [InlineData(10, 2)]
    [InlineData(11, 0)]
    public void ADrawFallsOnTheWeightThatReachesIt(int draw, int index) =>
        Assert.Equal(index, FrameworkTools.GetRandomId([2, 3, 5], draw));

    [Fact]
    public void ADeepCopySharesNothingAndKeepsCycles()
    {
        var source = new Link
        {
            name = "a",
            count = 2,
            lists = { ["key"] = [1] },
        };
        source.next = source;
        Link copy = FrameworkTools.DeepCopyByBinary(source)!;
        // Changing the source after the copy shows that the nested list was copied too.
        source.lists["key"].Add(2);

        Assert.Same(copy, copy.next);
        Assert.Equal([1], copy.lists["key"]);
        Assert.Equal(2, FrameworkTools.GetClassValueByNameInt(copy, "count"));
        Assert.Equal("a", FrameworkTools.Mapper<Link, Named>(copy).name);
    }

    [Fact]
    public void ChildrenAreFoundNearestFirstAndCleared()
    {
        var root = new SceneObject("root");
        SceneObject deep = root.AddChild("a").AddChild("x").AddChild("y");
        SceneObject near = root.AddChild("x");
        Assert.Same(near, FrameworkTools.GetChild(root, "x"));
        // The nearer "x" has no child "y", so the search must go on to the deeper one.
        Assert.Same(deep, FrameworkTools.GetChild(root, "x/y"));

        FrameworkTools.ClearChildNow(root.Transform);
        // No frame runs in between, so the children must be destroyed immediately, grandchildren
        // included.
        Assert.Equal((0, true), (root.Transform.ChildCount, deep.IsDestroyed));
    }

    [Fact]
    public void AScreenPointLandsAtTheDepthAskedFor()
    {
        Camera camera = new SceneObject("camera").Add<Camera>();
        camera.Transform.Position = new(0, 0, -10);
        Vector3 point = new(1, 2, 3);
        AssertNear(
            point,
            FrameworkTools.ConvertScreenToWorld(camera.WorldToScreen(point).XY, new Vector3(7, 7, 3), camera)
        );
    }
}
