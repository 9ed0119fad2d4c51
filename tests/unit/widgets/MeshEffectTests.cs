/*
 * Checks the components that rewrite a graphic's mesh, by reading the vertices, indices and
 * material that come out. Most tests place an image or label, add an effect to its owner and read
 * Mesh, where a change to the effect shows without a frame being run. The sliced image and the
 * object pool of the effects are tested here too. Corners are found by their place in the stream,
 * so the tests depend on the vertex order.
 */
using QuillFramework.UI;
using UiEffect;

public class MeshEffectTests : CanvasTest
{
    // Places in the vertex stream of one quad.
    private const int BottomLeft = 0,
        TopLeft = 1,
        TopRight = 2,
        BottomRight = 4;

    [Fact]
    public void AGradientColoursTheCornersOfTheGraphicOrOfEachGlyphWhileItIsOn()
    {
        Label label = Place(new Label { Text = "HH" });
        var gradient = label.Owner.Add(new GradientColor { colorTopLeft = Color.Red });
        // The top left corner occurs once per quad, so the count of red vertices is the number of
        // separate gradients: one over the whole label, two when each H has its own.
        int Reds() => label.Mesh.Vertices.ToArray().Count(vertex => vertex.Color == Color.Red);
        Assert.Equal((Color.Red, 1), (label.Mesh.Vertices[TopLeft].Color, Reds()));
        gradient.splitTextGradient = true;
        Assert.Equal(2, Reds());
        // An offset of 3 is held to 1, which moves the red off every corner.
        gradient.gradientOffsetHorizontal = 3;
        Assert.Equal((1, 0), (gradient.gradientOffsetHorizontal, Reds()));
        gradient.gradientOffsetHorizontal = 0;
        gradient.Enabled = false;
        Assert.Equal(0, Reds());
    }

    [Fact]
    public void AnAlphaGradientMultipliesBothDirectionsAndTruncates()
    {
        Image image = Place(new Image());
        // The alphas of the two directions are multiplied and the result kept in range: -2 at the
        // bottom ends as 0, and 1 * 0.5 at the top right is 127.5 of 255, cut to 127.
        image.Owner.Add(new GradientAlpha { alphaBottom = -2, alphaRight = 0.5f });
        Span<GraphicVertex> stream = image.Mesh.Vertices;
        Assert.Equal(
            (0, 1, 127 / 255f),
            (stream[BottomLeft].Color.A, stream[TopLeft].Color.A, stream[TopRight].Color.A)
        );
    }

    /// <summary>
    /// Worked per channel from 0x804040 and red 0xFF0000: adding overflows 0x80 + 0xFF and stops at
    /// 0xFF, subtracting stops at 0, and the undefined mode 9 leaves the colour as it was. The
    /// alpha of 0.4 comes through in each case.
    /// </summary>
    [Theory]
    [InlineData(BlendColor.BlendMode.Multiply, 0x800000u)]
    [InlineData(BlendColor.BlendMode.Additive, 0xFF4040u)]
    [InlineData(BlendColor.BlendMode.Subtractive, 0x004040u)]
    [InlineData(BlendColor.BlendMode.Override, 0xFF0000u)]
    [InlineData((BlendColor.BlendMode)9, 0x804040u)]
    public void BlendingRedKeepsTheAlpha(BlendColor.BlendMode mode, uint expected)
    {
        Image image = Place(new Image { Color = Color.Hex(0x804040, 0.4f) });
        image.Owner.Add(new BlendColor { blendMode = mode, color = Color.Red });
        Assert.All(image.Mesh.Vertices.ToArray(), vertex => Assert.Equal(Color.Hex(expected, 0.4f), vertex.Color));
    }

    [Fact]
    public void TheHuesTurnRoundTheCorners()
    {
        GradientColor gradient = Place(new Image()).Owner.Add<GradientColor_Rotate>().mGradientColor;
        // Twenty frames take the corner to green and twenty more to blue, a third of the colour
        // circle. Rounding absorbs the small error of the steps.
        RunFrames(20);
        Assert.Equal(Color.Green, gradient.colorTopLeft.Rounded());
        RunFrames(20);
        Assert.Equal(Color.Blue, gradient.colorTopLeft.Rounded());
        Assert.NotEqual(gradient.colorTopLeft, gradient.colorBottomLeft);
    }

    [Fact]
    public void ACentreColourMakesAFanAndARepeatStretchesTheCoordinates()
    {
        Image fan = Place(new Image());
        fan.Owner.Add(new GradientCenterColor { CenterColor = Color.Red, CenterX = 0.25f });
        // The image is 100 wide, so a centre at 0.25 lies at -50 + 25 = -25. It becomes vertex 4,
        // after the four corners, and each of the four triangles includes it.
        Assert.Equal(new GraphicVertex(new(-25, 0), Color.Red, new(0.25f, 0.5f)), fan.Mesh.Vertices[4]);
        Assert.Equal([0, 4, 1, 0, 3, 4, 3, 2, 4, 1, 4, 2], fan.Mesh.Indices.ToArray());

        Image tiled = Place(new Image { Sprite = new Sprite("Tile", new Vector2(8), _ => { }) });
        tiled.Owner.Add(new UITextureRepeatUv { uvScale = new Vector2(3, 2) });
        Assert.Equal(
            [new(0, 0), new(3, 0), new(3, 2), new(3, 2), new(0, 2), new Vector2(0, 0)],
            tiled.Mesh.Vertices.ToArray().Select(vertex => vertex.Uv)
        );
        // Coordinates beyond 1 only tile the picture if its texture is set to repeat.
        Assert.True(tiled.Mesh.Texture!.Repeats);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void AnOutlineWidensTheQuadWithoutStretchingItsPictureEvenWhenOff(int width)
    {
        Image image = Place(new Image());
        var outline = image.Owner.Add(new UIOutlineDraw { OutlineWidth = width });
        RunFrames();
        outline.Enabled = false;

        // For a width of 5 the corner moves from (50, -50) to (55, -55) and its coordinates grow
        // by 5 / 100, so the picture keeps its scale. Uv1 and Uv2 hold the picture's own bounds, 0
        // to 1. All this remains although the outline was switched off above.
        GraphicVertex corner = image.Mesh.Vertices[BottomRight];
        Assert.Equal(new Vector2(50 + width, -50 - width), corner.Position);
        AssertNear(new Vector2(1 + width / 100f, -width / 100f), corner.Uv, 0.0001f);
        Assert.Equal((Vector2.Zero, Vector2.One), (corner.Uv1, corner.Uv2));
        Assert.Equal(width, CanvasDrawList.Current.Batches[0].Material!.GetFloat("_OutlineWidth"));
    }

    /// <summary>
    /// The bar is 200 wide with caps of 40. At 0.3 only 60 is filled, less than both caps, so they
    /// share it as 30 each and the middle vanishes. At 0.8 the 160 filled leaves 160 - 80 = 80 for
    /// the middle.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 30, 0, 0.3f)]
    [InlineData(0.8f, 40, 80, 0.4f)]
    public void ASlicedFillKeepsBothCaps(float fill, float cap, float middle, float capU)
    {
        var sprite = new Sprite("Bar", new Vector2(100), _ => { }, new Insets(40, 0));
        var image = Place(
            new SlicedFillImage
            {
                Sprite = sprite,
                Mode = ImageMode.Sliced,
                FillAmount = fill,
            },
            200
        );
        // This mesh has four vertices to a quad, so each chunk of four is one part of the bar:
        // cap, middle, cap.
        float[] widths =
        [
            .. image.Mesh.Vertices.ToArray().Chunk(4).Select(quad => MathF.Round(GraphicMesh.BoundsOf(quad).Width)),
        ];
        Assert.Equal([cap, middle, cap], widths);
        Assert.Equal(capU, image.Mesh.Vertices[TopRight].Uv.X, 0.001f);
    }

    [Fact]
    public void ReleasingTwiceInARowIsReportedAndKept()
    {
        var pool = new UiEffectObjectPool<object>();
        object item = pool.Get();
        pool.Release(item);
        pool.Release(item);
        Assert.Equal(["Internal error. Trying to destroy object that is already released to pool."], TakeErrors());
        // One object was ever made, yet it is counted inactive twice, once for each release.
        Assert.Equal((1, 2), (pool.countAll, pool.countInactive));
    }
}
