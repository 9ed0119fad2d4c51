/// <summary>
/// Checks curve, intersection, point-scattering, random and grid-drawing helpers against answers
/// that can be worked out by hand or, where chance decides, against ranges. The shared points are
/// only read, so no test depends on another. Circle drawing reports its cells through an interface,
/// and the nested Picture collects them into text that can be compared.
/// </summary>
public class MathToolsTests : EngineTest
{
    private static readonly List<Vector3> Points =
    [
        new(0, 0, 0),
        new(1, 0, 3),
        new(4, 1, 2),
        new(5, 0, -1),
        new(9, 2, 0),
    ];

    [Fact]
    public void CurvesStartAndEndWhereTheyShould()
    {
        AssertNear(Points[0], MathTools.GetBSplinePoint(Points, 0f));
        AssertNear(Points[4], MathTools.GetBSplinePoint(Points, 1f));
        // Closing the curve makes the list wrap round, so its end is the knot at point 0, with
        // neighbours 4 and 1 weighted 1, 4 and 1 over 6.
        AssertNear((Points[4] + 4 * Points[0] + Points[1]) / 6, MathTools.GetBSplinePoint(Points, 1f, closed: true));
        AssertNear(Points[2], MathTools.GetBSplinePoint(Points[2..3], 0.7f));
        AssertNear(Vector3.Zero, MathTools.GetBSplinePoint(Points[..0], 0.7f));

        // Here the outer points only shape the curve, which ends at point 3. Five points give two
        // stretches, so 0.25 is halfway from point 1 to point 2.
        AssertNear(Points[3], MathTools.GetSplinePoint(Points, 1));
        AssertNear((9 * (Points[1] + Points[2]) - Points[0] - Points[3]) / 16, MathTools.GetSplinePoint(Points, 0.25f));
        AssertNear(
            (Points[0] + 3 * Points[1] + 3 * Points[2] + Points[3]) / 8,
            MathTools.GetBezierPoint(Points[0], Points[1], Points[2], Points[3], 0.5f)
        );
    }

    // The first segment runs from the origin to (4, 0, 4).
    [Theory]
    [InlineData(0, 2, 2, 0, true, 1)]
    [InlineData(4, 4, 5, 0, false, 1)]
    [InlineData(0, 4, 1, 3, false, -1)]
    [InlineData(1, 1, 6, 6, false, 0)]
    public void SegmentsCrossTouchOrMiss(float x1, float z1, float x2, float z2, bool crosses, int fromAbove)
    {
        // The rows cross at (1, 0, 1), touch at b, meet at (2, 0, 2) beyond d, and lie on one
        // line. A touch counts for GetIntersection but not for TryGetIntersectPoint.
        Vector3 a = Vector3.Zero,
            b = new(4, 0, 4),
            c = new(x1, 0, z1),
            d = new(x2, 0, z2);
        Assert.Equal(crosses, MathTools.TryGetIntersectPoint(a, b, c, d, out Vector3 inSpace));
        Assert.Equal(fromAbove, MathTools.GetIntersection(a, b, c, d, out Vector3 onGround));
        if (!crosses)
            return;
        AssertNear(new(1, 0, 1), inSpace);
        AssertNear(new(1, 0, 1), onGround);
        // With c raised, the segments still cross seen from above, but pass 0.5 apart in height.
        Assert.False(MathTools.TryGetIntersectPoint(a, b, c + Vector3.Up, d, out _));
    }

    [Fact]
    public void ASegmentThroughARectangleMeetsTheLeftSideFirst()
    {
        // Coming from x = 9, the segment enters at the right side, x = 4, yet the left side's
        // point is the one reported.
        Assert.True(MathTools.isIntersectWithRect(new Rect(0, 0, 4, 2), new(9, 1), new(-1, 1), out Vector2 at));
        AssertNear(new(0, 1, 0), at.XY0);
    }

    [Fact]
    public void ScatteredPointsRepeatKeepApartAndFillTheArea()
    {
        List<Vector2> points = FastPoissonTools.Sample2D(7, 150, 100, 10, 30);
        Assert.Equal(points, FastPoissonTools.Sample2D(7, 150, 100, 10, 30));
        Assert.InRange(points.Count, 80, 170);
        Assert.All(
            points,
            point =>
            {
                Assert.True(new Rect(0, 0, 150, 100).Contains(point));
                // The single match is the point itself, at distance 0.
                Assert.Single(points, other => Vector2.Distance(point, other) < 10);
            }
        );
        Assert.Single(FastPoissonTools.Sample2D(150f, 150f, 600f));
    }

    [Fact]
    public void DrawsFollowTheirDistributions()
    {
        var weighted = new ProbabilityRandom([1, 0, 3], 10);
        int[] draws = [.. Enumerable.Range(0, 4000).Select(_ => weighted.Random())];
        Assert.DoesNotContain(1, draws);
        // Weight 1 out of 4 gives about 1000 of 4000 draws, with a standard deviation near 27.
        Assert.InRange(draws.Count(index => index == 0), 900, 1100);

        float[] normal = [.. draws.Select(_ => MathTools.NextGaussian(10, 2))];
        Assert.InRange(normal.Average(), 9.9f, 10.1f);
        Assert.InRange(normal.Average(value => (value - 10) * (value - 10)), 3.7f, 4.3f);

        float[] noise =
        [
            .. Enumerable.Range(-2000, 4000).Select(i => MathTools.PerlinNoiseRandom(3, 2, i / 100f, 0.3f)),
        ];
        Assert.InRange(noise.Min(), 2, 2.4f);
        Assert.InRange(noise.Max(), 2.6f, 3);
        Assert.All(noise.Zip(noise.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
    }

    private sealed class Picture : IGridDrawCircle
    {
        public char[] Cells { get; } = [.. new string('.', 16)];

        // Only the quarter with no negative coordinates is kept.
        public void Draw(int x, int y)
        {
            // There is no upper check, so a drawing must stay below 4 on both axes: x = 4 in row 0
            // would land in row 1.
            if (x >= 0 && y >= 0)
                Cells[y * 4 + x] = '#';
        }
    }

    [Theory]
    [InlineData(GridDrawType.fill, "#### #### ###. ##..")]
    [InlineData(GridDrawType.thick, "...# ..## .##. ##..")]
    [InlineData(GridDrawType.thin, "...# ...# ..#. ##..")]
    public void CirclesAreDrawnOnAGrid(GridDrawType type, string rows)
    {
        var picture = new Picture();
        GridTools.DrawCircleGrids(picture, new Vector2(3.5f), type, 0, 0);
        Assert.Equal(rows.Replace(" ", ""), new string(picture.Cells));
    }
}
