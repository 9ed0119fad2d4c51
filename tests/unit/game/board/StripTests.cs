/// <summary>
/// Builds the flat mesh that LevelSpineRender lays along a spline and checks it by geometry alone.
/// One test sums the triangle areas for each combination of round start and arrow end. The other
/// checks that dropping samples on straight stretches leaves few points but no visible gap to the
/// curve.
/// </summary>
public class StripTests : EngineTest
{
    /// <summary>
    /// The strip is 1 wide and 4 long. A round start swaps the first 0.5 for a half disc of area
    /// π/8, and an arrow swaps the last 0.3 for a triangle 1.26 wide: 3.7 + 0.189 = 3.889.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4 * 1)]
    [InlineData(true, false, 3.5f + MathF.PI / 8)]
    [InlineData(false, true, 3.7f + 1.26f * 0.3f / 2)]
    [InlineData(true, true, 3.2f + MathF.PI / 8 + 1.26f * 0.3f / 2)]
    public void EveryShapeOfStripFacesUpCoversItsAreaAndKeepsItsLength(bool round, bool arrow, float area)
    {
        var owner = new SceneObject("Strip");
        Spline spline = owner.Add<Spline>();
        spline.SetPoints(new(Vector3.Zero), new(Vector3.Forward * 4));
        var strip = owner.Add(
            new LevelSpineRender
            {
                Spline = spline,
                isRoundOnStart = round,
                isArrowEnd = arrow,
            }
        );
        RunFrames();

        Vector3[] at = strip.Mesh.Positions;
        // Half the Y of the cross product is a triangle's signed area seen from above, so one that
        // faces down would come out negative.
        float[] areas =
        [
            .. strip.Mesh.Indices.Chunk(3).Select(i => Vector3.Cross(at[i[1]] - at[i[0]], at[i[2]] - at[i[0]]).Y / 2),
        ];
        Assert.All(areas, signed => Assert.True(signed > -1e-5f));
        Assert.Equal(area, areas.Sum(), 0.01f);
        Assert.Equal(0, strip.Mesh.Bounds.Min.Z, 0.001f);
        Assert.Equal(4, strip.Mesh.Bounds.Max.Z, 0.001f);
    }

    [Fact]
    public void AStripOfOneWidthKeepsFewSamplesYetFollowsItsBend()
    {
        var owner = new SceneObject("Strip");
        Spline spline = owner.Add(new Spline { SamplesPerSegment = 14 });
        spline.SetPoints(
            new(Vector3.Zero),
            new(Vector3.Forward),
            new(Vector3.Forward * 2),
            new(Vector3.Forward * 2 + Vector3.Right),
            new(Vector3.Forward * 2 + Vector3.Right * 2)
        );
        var strip = owner.Add(new LevelSpineRender { Spline = spline, SkipsStraights = true });
        RunFrames();

        Vector3[] at = strip.Mesh.Positions;
        // Vertices come in pairs, one on each edge, and the mean of a pair lies on the centre
        // line.
        Vector3[] middles = [.. Enumerable.Range(0, at.Length / 2).Select(i => (at[2 * i] + at[2 * i + 1]) / 2)];
        Assert.InRange(middles.Length, 3, spline.Steps / 2);
        // Half a hundredth of a unit is a fifth of a pixel on the board.
        for (int i = 0; i <= 400; i++)
        {
            Vector3 point = spline.PositionAt(i / 400f);
            float nearest = middles
                .Zip(middles.Skip(1))
                .Min(piece => DistanceToPiece(point, piece.First, piece.Second));
            Assert.True(nearest < 0.005f, $"{point} lies {nearest} off the strip");
        }
    }

    private static float DistanceToPiece(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        // Clamping keeps the nearest point on the piece itself, and the tiny minimum avoids
        // dividing by zero when both ends coincide.
        float share = Math.Clamp(Vector3.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-12f), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }
}
