/// <summary>
/// Builds meshes with MeshBuilder and checks them by geometry instead of by stored vertices. The
/// solids sit in a table keyed by name, so each theory case passes only a name and looks up the
/// builder call and expected volume itself. Separate tests cover which shape a placement call
/// affects and which edges form a cube's outline.
/// </summary>
public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3 with its inward corner at (1, 1), listed clockwise with Y up, so extruding it
    /// also tests winding and concave filling.
    /// </summary>
    private static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes are for the ideal shapes. The capsule's height includes its caps: a sphere of 4.189
    /// plus a cylinder 1 high, 3.142, gives 7.33. The star is eight triangles of 0.707 each, 5.657.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["sphere"] = (mesh => mesh.Sphere(1, Color.White, 64), 4.189f),
        ["capsule"] = (mesh => mesh.Capsule(1, 3, Color.White, 64), 7.33f),
        ["cylinder"] = (mesh => mesh.Cylinder(1, 2, Color.White, segments: 64), 6.283f),
        ["cone"] = (mesh => mesh.Cone(1, 3, Color.White, segments: 64), 3.142f),
        ["torus"] = (mesh => mesh.Torus(2, 0.5f, Color.White, 64, 64), 9.87f),
        ["sharp box"] = (mesh => mesh.Box(new Vector3(1, 2, 3), 0, Color.White), 6f),
        ["rounded box"] = (mesh => mesh.Box(new Vector3(1, 2, 3), 0.1f, Color.White), 5.93f),
        ["concave outline"] = (mesh => mesh.Extrude(ClockwiseL, 1, Color.White), 3f),
        ["bevelled star"] = (mesh => mesh.Extrude(MeshBuilder.Star(4, 2, 1), 1, Color.White, 0.02f), 5.657f),
        ["mirrored"] = (
            mesh => mesh.Box(Vector3.One, 0, Color.White).Turned(10, 20, 30).Scaled(-2, 1, 1).At(3, 0, 0),
            2f
        ),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume comes out right only for a closed surface whose triangles all face outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedFacesOutwardsAndHasItsSize(string name)
    {
        Mesh mesh = Solids[name].Add(new MeshBuilder()).Build();

        float volume = 0f;
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            Vector3[] at = [.. triangle.Select(index => mesh.Positions[index])];
            Vector3 face = Vector3.Cross(at[1] - at[0], at[2] - at[0]);
            // Adds the signed tetrahedron between the origin and this triangle. Over a closed
            // surface the parts outside cancel, so the mirrored box at x = 3 still gives 2.
            volume += Vector3.Dot(at[0], face) / 6;
            Assert.All(triangle, index => Assert.True(Vector3.Dot(mesh.Normals[index], face) > 0f));
        }
        Assert.Equal(1f, volume / Solids[name].Volume, 0.01f);
    }

    [Fact]
    public void PlacingMovesOnlyTheLastShape()
    {
        Mesh mesh = new MeshBuilder()
            .Box(Vector3.One, 0, Color.Red)
            .Box(Vector3.One, 0, Color.Blue)
            .At(0, 4, 0)
            .Build();

        // Red stays at y -0.5 to 0.5 and blue moves to 3.5 to 4.5, so the union is 5 high around y
        // = 2.
        Assert.Equal(new Bounds(new Vector3(0, 2, 0), new Vector3(1, 5, 1)), mesh.Bounds);
    }

    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(1, 0, 6)]
    [InlineData(1, 1, 6)]
    public void ACubesOutlineHasOnlyTheEdgesBetweenSeenAndHiddenFaces(float x, float z, int edgeCount)
    {
        var outline = new List<(int From, int To)>();

        // From (0, 1, 0) only the top is seen, with 4 border edges. Two seen faces have 8 edges
        // less the shared one counted twice, leaving 6; three leave a hexagon.
        new MeshBuilder().Box(Vector3.One, 0, Color.White).Build().Edges.FindOutline(new Vector4(x, 1, z, 0), outline);

        Assert.Equal(edgeCount, outline.Count);
    }
}
