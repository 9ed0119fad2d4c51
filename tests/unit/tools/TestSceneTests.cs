/// <summary>
/// Checks the components on the pages of the test scene. Show loads the scene, opens a gallery page
/// and returns the component asked for; the test then changes its inputs, runs frames and compares
/// the resulting points, indices or rows.
/// </summary>
public class TestSceneTests : FrameworkTest
{
    [Fact]
    public void EachTrunkKeepsToItsSideOfTheCentre()
    {
        TrunkManager manager = Show<TrunkManager>("Bounds");
        // The animation is removed first, so that it cannot move the centre once the test has
        // placed it.
        manager.Center.Get<RvLerpAnimation>()!.Remove();
        RunFrames();
        (manager.Center.Transform.Position, manager.Center.Transform.LocalScale) = (new(10, 0, 0), new(2, 1, 6));
        RunFrames();

        // Half the centre's scale sets the distances: 2 / 2 = 1 puts the sides at x 9 and 11, and
        // 6 / 2 = 3 puts the ends at z 3 and -3.
        Vector3[] expected =
        [
            new(10, 0, 3),
            new(10, 0, -3),
            new(9, 0, 0),
            new(11, 0, 0),
            new(9, 0, 3),
            new(11, 0, 3),
            new(9, 0, -3),
            new(11, 0, -3),
        ];
        Assert.Equal(expected, manager.trunks.Select(trunk => trunk.Transform.Position));
        // Nine boxes of 12 edges each, which fits the eight trunks and their centre.
        Assert.Equal(9 * 12, DebugLines.Lines.Count);
    }

    [Fact]
    public void AnOpenSplineEndsOnItsLastPointAndAClosedOneOnItsStart()
    {
        BSplineTest spline = Show<BSplineTest>("Curves");
        Vector3[] square = [Vector3.Zero, Vector3.UnitX, Vector3.One, Vector3.UnitY];

        Assert.Equal(45, spline.line.Points.Count);
        AssertNear(new Vector3(1.893143f, 0, -0.051f), spline.Transform.PointToLocal(spline.line.Points[^1]));
        // On a closed curve the parameters 0 and 1 have to give the same point.
        AssertNear(spline.GetBSplinePoint(square, 0, closed: true), spline.GetBSplinePoint(square, 1, closed: true));
    }

    [Fact]
    public void TheLineRollsUpFromBothEndsUntilItIsPausedOrDone()
    {
        ScrollTest scroll = Show<ScrollTest>("Curves");
        // The list is kept and read again later, so the checks rely on the component changing it
        // in place.
        List<Vector3> points = scroll.line.Points;
        Input.FeedKey(Key.S);
        RunSeconds(10);
        Assert.InRange(scroll.Index, 1, 5);

        Input.FeedKey(Key.Space);
        RunFrames(30);
        Assert.True(points[0].Y > 1);
        // Both ends have risen equally while the middle is still flat, and rolling moves points
        // without adding or removing them.
        Assert.Equal((500, points[0].Y, 0), (points.Count, points[^1].Y, points[250].Y));
        RunSeconds(9);
        Assert.Equal((ScrollTest.Stopped, 500), (scroll.status, scroll.Index));
    }

    [Fact]
    public void OnlyTrianglesWithOneCornerInTheHoleAreKept()
    {
        PlaneCreateHode plane = Show<PlaneCreateHode>("Probe");
        plane.affectVer.Clear();
        plane.meshFilter.Mesh = new Mesh
        {
            Positions = [new(2, 0, 2), new(2.4f, 0, 2), new(2, 0, 4), new(0, 0, 2)],
            Indices = [0, 1, 2, 3, 0, 2],
        };
        plane.lhs.Transform.Position = new Vector3(0, 9, 0);

        plane.HoleMany();
        RunFrames(2);
        // Only the second triangle, 3, 0, 2, is kept, and its first two corners come out swapped.
        Assert.Equal([0, 3, 2], plane.affectVer);
    }

    [Fact]
    public void TheListGivesTwoRowsALookOfTheirOwn()
    {
        RecycleScrollViewTest list = Show<RecycleScrollViewTest>("Scrolling");
        // Index 59 counts from zero, so the row shows 60 as its first number. The list is moved
        // there first, because the test needs the row bound to an item.
        list.MovePanelToIndex(59, 0);
        UIContentScrollViewItem row = list.ItemList[59].BindItem!;

        Assert.Equal("Item_RankDown", row.Name);
        Assert.Equal([60, 100, 6, 82], row.FindAllBelow<RvTextNumber>().Select(text => text.number));
        Assert.InRange(list.Get<ScrollViewTest>()!.percent, 0.3f, 0.5f);
        Assert.Equal(Color.Blue, Scenes.Find<TextOutlineTest>()!.Get<Label>()!.OutlineColor);
    }

    /// <summary>
    /// Frames run after the load and again after the page change, so that new objects have started
    /// before a test touches them.
    /// </summary>
    private T Show<T>(string page)
        where T : class
    {
        Scenes.Load(TestScene.Name);
        RunFrames(2);
        Scenes.Find<Gallery>()!.Show(page);
        RunFrames(2);
        return Scenes.Find<T>()!;
    }
}
