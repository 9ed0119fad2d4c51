public class StripTests : EngineTest
{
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
        float[] areas =
        [
            .. strip.Mesh.Indices.Chunk(3).Select(i => Vector3.Cross(at[i[1]] - at[i[0]], at[i[2]] - at[i[0]]).Y / 2),
        ];
        Assert.All(areas, signed => Assert.True(signed > -1e-5f));
        Assert.Equal(area, areas.Sum(), 0.01f);
        Assert.Equal(0, strip.Mesh.Bounds.Min.Z, 0.001f);
        Assert.Equal(4, strip.Mesh.Bounds.Max.Z, 0.001f);
    }
}
