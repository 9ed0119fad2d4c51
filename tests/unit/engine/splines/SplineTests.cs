/// <summary>
/// Checks travel by distance along a spline, and its shape, direction and projection once its
/// object is moved and turned. Through builds each spline from points local to its object.
/// </summary>
public class SplineTests : EngineTest
{
    [Fact]
    public void TravelGoesByDistanceWhereThePercentIsUnevenAndStopsAtTheEnds()
    {
        // Spans of 1, 1 and 8 on a straight line make percent and distance disagree, while the
        // distance from the start is simply x.
        Spline spline = Through(new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(10, 0, 0));

        Assert.Equal(10, spline.Length, 0.001f);
        // Travel returns a percent, which PositionAt turns into a place.
        AssertNear(new(7, 0, 0), spline.PositionAt(spline.Travel(0, 7)), 0.01f);
        AssertNear(new(6, 0, 0), spline.PositionAt(spline.Travel(1, 4, SplineDirection.Backward)), 0.01f);
        Assert.Equal(1, spline.Travel(0.5f, 50));
        Assert.Equal(0, spline.Travel(0.5f, 50, SplineDirection.Backward));
    }

    [Fact]
    public void TheCurveCutsItsCornerAndFollowsItsObject()
    {
        Spline spline = Through(new(0, 0, 0), new(0, 0, 6), new(6, 0, 6));
        spline.Transform.Position = new(10, 0, 0);
        spline.Transform.Euler = new(0, 90, 0);

        AssertNear(new(10, 0, 0), spline.Evaluate(0).Position);
        // The turn and move take the middle point to (16, 0, 0). The curve passes one unit inside
        // it on both axes.
        AssertNear(new(15, 0, -1), spline.Evaluate(0.5f).Position);
        AssertNear(new(16, 0, -6), spline.Evaluate(1).Position);
        AssertNear(-Vector3.UnitZ, spline.Evaluate(1).Forward);
        // The point hangs 3 above that corner; by symmetry its nearest place is halfway.
        Assert.Equal(0.5f, spline.Project(new(16, 3, 0)), 0.01f);
    }

    private static Spline Through(params Vector3[] points)
    {
        Spline spline = new SceneObject("path").Add<Spline>();
        spline.SetPoints([.. points.Select(point => new SplinePoint(point))]);
        return spline;
    }
}
