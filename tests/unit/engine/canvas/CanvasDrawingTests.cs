/*
 * Checks what the canvas hands to the renderer: batches, vertices, texture pages and the pixels
 * painted into them. The tests place graphics through CanvasTest, run a frame and then read the
 * current draw list, so a change to a graphic shows only after another frame. No real graphics
 * device is needed, because new pixels wait as staged boxes on their page, where Box, Pixels and
 * Texel look them up. Many expected numbers are vertex counts, with four to a plain rectangle.
 */
using System.Buffers.Binary;

public class CanvasDrawingTests : CanvasTest
{
    // Red above, blue below, with borders of 10.
    private readonly Sprite flag = Sprite.FromSvg(
        "Flag",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" data-slice="10 10 10 10">
        <rect width="40" height="40" fill="#00f"/><rect width="40" height="20" fill="#f00"/></svg>
        """
    );

    // Round corners, and an opaque middle between borders of 10.
    private readonly Sprite card = Sprite.FromSvg(
        "Card",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" data-slice="10 10 10 10">
        <rect width="40" height="40" rx="8" fill="#0f0"/></svg>
        """
    );

    private static CanvasDrawList Drawn => CanvasDrawList.Current;

    [Fact]
    public void SpritesTextAndPlainRectanglesShareOneUprightBatchAtAnyDensity()
    {
        Place(new Image { Sprite = flag });
        Place(new Label { Text = "Go 关卡", Outline = 0.1f });
        Place(new Image());
        float before = 0;
        // The second size doubles the first, so the same sprite must be painted again with more
        // texels and not stretched from the smaller picture.
        foreach (int width in new[] { 540, 1080 })
        {
            Display.Resize(width, width * 16 / 9);
            RunFrames();
            Texture page = Assert.Single(Drawn.Batches.ToArray()).Texture;
            (Vector2 bottomLeft, Vector2 topRight) = (Drawn.Vertices[0].Uv, Drawn.Vertices[2].Uv);
            // The flag was placed first, so vertices 0 and 2 are its opposite corners. A tenth of
            // the way up must be blue and nine tenths red, which fails if the picture is upside
            // down.
            Assert.Equal(Color.Blue.Pack(), Texel(page, Vector2.Lerp(bottomLeft, topRight, 0.1f)));
            Assert.Equal(Color.Red.Pack(), Texel(page, Vector2.Lerp(bottomLeft, topRight, 0.9f)));
            float texels = (topRight.X - bottomLeft.X) * page.Width;
            // The flag is 100 units wide, so this asks for at least one texel per display pixel.
            Assert.True(texels > before && texels >= 100 * Canvas.Scale);
            before = texels;
        }
    }

    /// <summary>
    /// The image is 200 by 100 about its middle. Filled to a quarter it covers 50 of the width, 25
    /// of the height from the top, or the quadrant beside the upper half of the middle line. A
    /// sliced image ignores the amount and stays whole.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Sliced, FillDirection.Right, -100, -50, 200, 100)]
    [InlineData(ImageMode.Filled, FillDirection.Right, -100, -50, 50, 100)]
    [InlineData(ImageMode.Filled, FillDirection.Down, -100, 25, 200, 25)]
    [InlineData(ImageMode.Filled, FillDirection.Clockwise, 0, 0, 100, 50)]
    [InlineData(ImageMode.Filled, FillDirection.Anticlockwise, -100, 0, 100, 50)]
    public void AQuarterFillCoversItsQuarter(ImageMode mode, FillDirection way, int x, int y, int width, int height)
    {
        Image image = Place(
            new Image
            {
                Sprite = flag,
                Mode = mode,
                FillDirection = way,
                FillAmount = 0.25f,
            },
            200
        );
        Rect covered = GraphicMesh.BoundsOf(image.Mesh.Vertices);
        AssertNear(new Vector2(x, y), covered.Min);
        AssertNear(new Vector2(width, height), covered.Size);
        // The first patch of a sliced image is its lower left corner: from -100,-50 the borders of
        // 10 lead to -90,-40.
        if (mode == ImageMode.Sliced)
            Assert.Equal(new Vector2(-90, -40), image.Mesh.Vertices[2].Position);
    }

    [Fact]
    public void NothingIsDrawnUnderAnOpaqueScreenAtAlphaZeroOrOutsideAMask()
    {
        Place(new Image());
        Image screen = Place(new Image { Sprite = flag }, 1080, 1920);
        Place(new Image { Alpha = 0 });
        Place(new Image(), parent: Place(new CanvasGroup { Alpha = 0 }).Rect);
        RectMask mask = Place(new RectMask());
        Place(new Image(), parent: mask.Rect).Rect.AnchoredPosition = new Vector2(101, 0);
        Place(new Image(), parent: mask.Rect).Rect.AnchoredPosition = new Vector2(50, 0);
        RunFrames();
        Assert.True(Drawn.CoversScene);
        // Four vertices for the screen and four for the masked image at 50. The image under the
        // screen, the two at alpha zero and the one at 101, which begins just past the mask's
        // edge, are left out.
        Assert.Equal(8, Drawn.Vertices.Length);
        Assert.Equal(mask.Rect.ScreenRect, Drawn.Batches[^1].Clip);

        screen.Alpha = 0.5f;
        RunFrames();
        Assert.False(Drawn.CoversScene);
        // The screen no longer hides the first image, so its four vertices come back. They are
        // drawn first, which makes vertex 4 the screen's.
        Assert.Equal(12, Drawn.Vertices.Length);
        // White at half alpha, with the colour multiplied by the alpha.
        Assert.Equal(0x80808080, Drawn.Vertices[4].Color);

        Canvas.Enabled = false;
        RunFrames();
        Assert.Equal(0, Drawn.Batches.Length);
    }

    [Fact]
    public void APlainDimOverTheDisplayIsOfferedToTheSceneOnlyOverGraphicsOfThePlainShader()
    {
        Image under = Place(new Image { Sprite = flag });
        Image dim = Place(new Image { Color = Color.Hex(0x204080, 0.5f) }, 1080, 1920);
        Place(new Label { Text = "Above" });
        RunFrames();
        // The colour is multiplied by its alpha here too: half of 20, 40 and 80 is 10, 20 and 40
        // in hex.
        Assert.Equal(Color.Hex(0x102040, 0.5f).Rounded(), Drawn.Dim);
        Assert.Equal([DimRole.UnderDim, DimRole.IsDim, DimRole.None], Drawn.Batches.ToArray().Select(each => each.Dim));

        // Twenty units short of the display's height, so it no longer dims the whole scene.
        dim.Rect.Size = new Vector2(1080, 1900);
        AssertNoDim();
        dim.Rect.Size = new Vector2(1080, 1920);
        // The dim covers the display again, so only the material of its own can be what rules the
        // offer out.
        under.Material = new Material("Canvas");
        AssertNoDim();
    }

    /// <summary>
    /// Runs the frame itself, so that the change made just before the call is in the list that it
    /// reads.
    /// </summary>
    private void AssertNoDim()
    {
        RunFrames();
        Assert.Null(Drawn.Dim);
        Assert.All(Drawn.Batches.ToArray(), each => Assert.Equal(DimRole.None, each.Dim));
    }

    [Fact]
    public void AGroupThatHoldsWhatLiesBehindDrawsOverOnePictureOfItTakenOncePerHold()
    {
        // This device draws nothing, so the test plays the renderer and calls TookBackdrop itself.
        // The device is shared by the whole process and must be put back in the finally block, or
        // later tests would run with it.
        Drawing.Device = new NoDevice();
        try
        {
            Place(new Image { Sprite = flag });
            CanvasGroup group = Place(new CanvasGroup { Alpha = 0.2f });
            Place(new Image(), parent: group.Rect).Rect.AnchoredPosition = new Vector2(0, 700);
            Place(new Image(), 600, 600);
            Place(new Image { Color = Color.Hex(0x204080, 0.5f) }, 1080, 1920);
            group.HoldsBehind = true;

            // The first frame draws what lies behind, even under a panel above, then the picture that it is taken into,
            // then what lies above; the faint group shows from the next frame, and the dim goes on by itself, as the
            // picture must not have it.
            RunFrames();
            // The index of the batch before which the picture is taken: batch 0 is what lies
            // behind, and batch 1 draws the picture.
            Assert.Equal(1, Drawn.TakeBackdropAt);
            CanvasBatch picture = Drawn.Batches[1];
            Assert.True(picture.Texture is RenderTexture && picture.Opaque);
            // Flag, picture, panel and dim, at four each. The faint group's image is not among
            // them yet.
            Assert.Equal(16, Drawn.Vertices.Length);
            Assert.Null(Drawn.Dim);
            Assert.Null(Drawn.Covered);
            Assert.False(Drawn.CoversScene);

            // Once taken, the picture covers the display, bottom row first, in place of the scene and all behind.
            Drawn.TookBackdrop();
            RunFrames();
            // Minus one means that no picture is to be taken in this frame.
            Assert.Equal(-1, Drawn.TakeBackdropAt);
            Assert.Equal(picture with { FirstIndex = 0, Dim = DimRole.UnderDim }, Drawn.Batches[0]);
            Assert.Equal(
                [(Vector2.Zero, Vector2.Zero), (new Vector2(1080, 1920), Vector2.One)],
                [(Drawn.Vertices[0].Position, Drawn.Vertices[0].Uv), (Drawn.Vertices[3].Position, Drawn.Vertices[3].Uv)]
            );
            // Still 16, but made up differently: the flag is now part of the picture and the
            // group's image has joined.
            Assert.Equal(16, Drawn.Vertices.Length);
            Assert.True(Drawn.CoversScene);
            Assert.NotNull(Drawn.Dim);

            // A hold begun anew takes a picture of its own, and a group that already shows is drawn in that frame too;
            // none is needed behind a group that covers the display.
            group.HoldsBehind = false;
            // A frame without the hold has to pass, so that setting it again counts as a new hold
            // and not as the old one going on.
            RunFrames();
            Assert.Equal(-1, Drawn.TakeBackdropAt);
            Assert.All(Drawn.Batches.ToArray(), batch => Assert.IsNotType<RenderTexture>(batch.Texture));
            group.Alpha = 0.5f;
            group.HoldsBehind = true;
            RunFrames();
            Assert.Equal(1, Drawn.TakeBackdropAt);
            // Flag, picture, the group's image, panel and dim. The group had shown before this
            // hold, so it is not kept back for a frame.
            Assert.Equal(20, Drawn.Vertices.Length);
            group.Alpha = 1;
            Place(new Image(), 1080, 1920, group.Rect);
            RunFrames();
            Assert.Equal(-1, Drawn.TakeBackdropAt);
            Assert.True(Drawn.CoversScene);
        }
        finally
        {
            Drawing.Device = null;
        }
    }

    /// <summary>
    /// Accepts draw lists and read requests without acting on them, which is enough for tests that
    /// look only at the list.
    /// </summary>
    private sealed class NoDevice : IGraphicsDevice
    {
        public void Execute(DrawList list) { }

        public void ReadPixels(RenderTexture texture) { }
    }

    [Fact]
    public void ALargePanelDrawsItsMiddleUnblendedAndHidesWhatLiesWhollyUnderIt()
    {
        Place(new Image(), 200, 200);
        Place(new Image(), 200, 200).Rect.AnchoredPosition = new Vector2(350, 0);
        CanvasGroup group = Place(new CanvasGroup());
        Place(new Image { Sprite = card, Mode = ImageMode.Sliced }, 800, 1200, group.Rect);
        Place(new Label { Text = "Over" });
        RunFrames();
        // The opaque batch is the panel's middle. Its round corners need blending and so lie
        // outside that batch, as does the text above.
        Assert.Equal([false, true, false], Drawn.Batches.ToArray().Select(batch => batch.Opaque));
        // The image in the middle lies wholly under the panel and is dropped. The other reaches
        // from 790 to 990, past the panel's right edge at 940, so it is now the first one drawn.
        Assert.Equal(new Vector2(790, 860), Drawn.Vertices[0].Position);
        // On a display of 1080 by 1920 the panel starts at 140,360. Its borders of 10 are not
        // surely opaque, which leaves 780 by 1180 from 150,370.
        Assert.Equal(new Rect(150, 370, 780, 1180), Drawn.Covered);

        // The slightest transparency of the group makes the panel see-through, so the hidden image
        // must be drawn again and nothing may skip blending.
        group.Alpha = 0.99f;
        RunFrames();
        Assert.Equal(new Vector2(440, 860), Drawn.Vertices[0].Position);
        Assert.Null(Drawn.Covered);
        Assert.All(Drawn.Batches.ToArray(), batch => Assert.False(batch.Opaque));
    }

    [Fact]
    public void AFullPageIsEmptiedOfWhatIsNoLongerShown()
    {
        Label label = Place(new Label { Text = "Stays" });
        Image image = Place(new Image(), 300, 300);
        int generation = RasterCache.Generation + 1;
        for (int i = 0; i < 150; i++)
        {
            // A new sprite object each time, so that every frame needs room for another picture
            // while the one before falls out of use.
            image.Sprite = new Sprite("Passing", new Vector2(300), canvas => canvas.Clear(SkiaSharp.SKColors.Red));
            RunFrames();
        }
        RunFrames();
        // The value was read with one added, so the generation must have risen by 2 to 6 in all.
        // That is far below 150: room is cleared when it runs out, not for each picture.
        Assert.InRange(RasterCache.Generation - generation, 1, 5);
        // The label never changed, yet it must have been carried along to the page in use and
        // still share it with the image.
        Assert.Same(image.Mesh.Texture, label.Mesh.Texture);
    }

    [Fact]
    public void PicturesPaintedInOneFrameKeepTheirPixelsUntilTheRendererHasCopiedThem()
    {
        Image[] images = [.. Enumerable.Range(0, 24).Select(_ => Place(new Image(), 150, 150))];
        // The second round paints new pictures after the first ones were cleared, so room used
        // again must not show old pixels.
        foreach (int round in new[] { 0, 1 })
        {
            // Each square about 180 KB, so that together they outgrow any one piece of the painter's room.
            uint Shade(int i) => 0xff000000 | (uint)(round * 0x800000 + i * 0x000a05 + 0x10);
            for (int i = 0; i < images.Length; i++)
            {
                var shade = new SkiaSharp.SKColor(Shade(i));
                images[i].Sprite = new Sprite($"Square {round} {i}", new Vector2(150), canvas => canvas.Clear(shade));
            }
            RunFrames();

            Texture page = images[0].Mesh.Texture!;
            for (int i = 0; i < images.Length; i++)
            {
                Span<GraphicVertex> corners = images[i].Mesh.Vertices;
                Assert.Same(page, images[i].Mesh.Texture);
                Vector2 middle = (corners[0].Uv + corners[2].Uv) / 2;
                uint texel = Texel(page, new Vector2(middle.X, 1 - middle.Y)); // a mesh's v points up
                // A texel read as a number has red in its lowest byte, while the shade has it
                // above green and blue. Reversing the bytes and shifting by 8 puts the colours in
                // order, and the alpha is then added from the texel itself: opaque red goes from
                // 0xff0000ff to 0xffff0000.
                Assert.Equal(Shade(i), BinaryPrimitives.ReverseEndianness(texel) >> 8 | texel & 0xff000000);
            }
            page.ClearStaged(); // as the renderer does once it has copied them
        }
    }

    [Fact]
    public void APicturePaintedAheadIsShownWithThePixelsThatPaintingItThenWouldHaveGiven()
    {
        int paintings = 0;
        void Draw(SkiaSharp.SKCanvas canvas)
        {
            // Painting ahead runs on another thread as well, so the count must be raised
            // atomically.
            Interlocked.Increment(ref paintings);
            // Half transparent, smoothed and off centre, so that a difference in blending, edges
            // or placement would change the bytes.
            using var paint = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(0x80ff8000), IsAntialias = true };
            canvas.DrawCircle(20, 14, 11, paint);
        }
        var ahead = new Sprite("Ahead", new Vector2(40, 30), Draw);
        var now = new Sprite("Now", new Vector2(40, 30), Draw);
        Image[] images = [Place(new Image(), 40, 30), Place(new Image(), 40, 30)];
        RunFrames();
        // The scales that it might be shown at, so that one of them is the one it is: half an octave apart.
        ahead.PaintAhead([.. Enumerable.Range(-4, 9).Select(step => MathF.Pow(2, step / 2f))]);
        (images[0].Sprite, images[1].Sprite) = (ahead, now);
        RunFrames();

        // The spare core may still be at the sizes that were not asked for; each is painted once all the same.
        SpinWait.SpinUntil(() => Volatile.Read(ref paintings) >= 9 + 1, TimeSpan.FromSeconds(10));
        // Nine scales painted ahead, from a quarter to four times, and one painting for the other
        // sprite. An eleventh would mean that showing the first sprite painted it again.
        Assert.Equal(9 + 1, Volatile.Read(ref paintings));
        Assert.Equal(Box(images[1]).Width, Box(images[0]).Width);
        Assert.Equal(Pixels(images[1]), Pixels(images[0]));
    }

    [Fact]
    public void ACountingLabelInALayoutAllocatesNothing()
    {
        RowLayout row = Place(new RowLayout { Fit = Fit.Both });
        Place(new Image { Sprite = flag, Mode = ImageMode.Sliced }, parent: row.Rect).Owner.Add<Button>();
        // The starting text holds the ten digits and the comma, so their shapes are already there
        // before the counting starts.
        Label label = Place(
            new Label
            {
                Text = "0,123456789",
                Fit = Fit.Both,
                Outline = 0.1f,
            },
            parent: row.Rect
        );
        Place(new Image()).Owner.Add(new Canvas { SortOrder = -1 });
        ScrollArea.Create("List", new Vector2(300)).Rect.SetParent(Canvas.Rect);
        RunFrames(10);
        // One number goes through the same path before measuring, so that what is set up on first
        // use does not count.
        label.SetNumber(1000, "N0");
        RunFrames();

        // Counts this thread only. Even one small object per frame would make the difference more
        // than zero.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            label.SetNumber(i * 100, "N0");
            RunFrames();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("5,900", label.Text);
    }

    [Fact]
    public void EveryPictureLoadsByItsPathAndPaintsSomething()
    {
        string root = Assets.FullPath("");
        foreach (string file in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories))
        {
            // The folder's path below the assets root is the name its atlas is loaded by, and the
            // file name without its ending is the sprite's name in it.
            string folder = Path.GetRelativePath(root, Path.GetDirectoryName(file)!);
            Sprite sprite = Assets.Require<SpriteAtlas>(folder).Find(Path.GetFileNameWithoutExtension(file))!;
            // Painted 32 texels wide whatever the sprite's own size. A single byte above zero is
            // enough to pass.
            Assert.True(sprite.ToTexture(32 / sprite.Size.X).Pixels.Any(value => value > 0), file);
        }
    }

    [Fact]
    public void ADamagedPictureIsReportedOnceAndTheRestIsDrawn()
    {
        Place(new Image { Sprite = Sprite.FromSvg("Cut", """<svg viewBox="0 0 9 9"><rect wid""") });
        Place(new Image());
        // Ten frames, so that an error reported anew in each of them would be noticed.
        RunFrames(10);
        Assert.Single(TakeErrors());
        // Only the plain image is left, with its four vertices.
        Assert.Equal(4, Drawn.Vertices.Length);
    }

    [Fact]
    public void AScreenOfNewPicturesAndTextIsWhollyPaintedInItsFirstFrame()
    {
        // Painted side by side: none may be drawn blank, or with another's pixels.
        uint[] shades = [0xff0000, 0x00ff00, 0x0000ff, 0xffff00, 0x00ffff, 0xff00ff, 0x800000, 0x008000, 0x000080];
        Image[] images =
        [
            .. shades.Select(
                (shade, i) =>
                    Place(
                        new Image
                        {
                            Sprite = Sprite.FromSvg(
                                $"Swatch {i}",
                                $"""<svg viewBox="0 0 10 10"><rect width="10" height="10" fill="#{shade:x6}"/></svg>"""
                            ),
                        },
                        20 + i * 8
                    )
            ),
        ];
        Place(new Label { Text = "Go 关卡 123", Outline = 0.1f }, 400);
        RunFrames(1);

        ReadOnlySpan<CanvasVertex> drawn = Drawn.Vertices;
        Assert.True(drawn.Length > images.Length * 4);
        // Every four vertices are one rectangle. Equal corners on the page would mean that no
        // picture was there for it to show.
        for (int corner = 0; corner < drawn.Length; corner += 4)
            Assert.NotEqual(drawn[corner].Uv, drawn[corner + 2].Uv);
        for (int i = 0; i < images.Length; i++)
        {
            Span<GraphicVertex> corners = images[i].Mesh.Vertices;
            Vector2 middle = (corners[0].Uv + corners[2].Uv) / 2;
            uint texel = Texel(images[i].Mesh.Texture!, new Vector2(middle.X, 1 - middle.Y));
            // Brings the texel's bytes into the order of the shades, which are written without
            // alpha, so full alpha is added to the expected value.
            Assert.Equal(0xff000000 | shades[i], BinaryPrimitives.ReverseEndianness(texel) >> 8 | texel & 0xff000000);
        }
    }

    /// <summary>A texel of a page, from the latest box painted over it that the renderer is handed.</summary>
    // The box of the page that an image's picture was painted into, from its middle.
    private static PixelBox Box(Image image)
    {
        // The middle is used because it lies well inside the picture, where rounding cannot lead
        // into a neighbour. A mesh's v points up and the rows of a page run down, hence 1 - v.
        Span<GraphicVertex> corners = image.Mesh.Vertices;
        Vector2 middle = (corners[0].Uv + corners[2].Uv) / 2;
        Texture page = image.Mesh.Texture!;
        (int x, int y) = ((int)(middle.X * page.Width), (int)((1 - middle.Y) * page.Height));
        // Boxes stand in the order they were painted, so the last one over a texel holds what the
        // page will show. With no box there, Last throws.
        return page
            .Staged.ToArray()
            .Last(box => x >= box.X && x < box.X + box.Width && y >= box.Y && y < box.Y + box.Height);
    }

    private static byte[] Pixels(Image image)
    {
        PixelBox box = Box(image);
        // A box's pixels start at Offset within its array and take four bytes each. They are
        // copied, so that two boxes can be compared whole.
        return box.Pixels.AsSpan(box.Offset, box.Width * box.Height * 4).ToArray();
    }

    /// <summary>
    /// Takes v as it is in the draw list, counted downwards; callers with a mesh's v turn it over
    /// first. In a box at 10,20 that is 30 wide, texel 12,21 lies (1 * 30 + 2) * 4 = 128 bytes past
    /// the offset.
    /// </summary>
    private static uint Texel(Texture page, Vector2 uv)
    {
        (int x, int y) = ((int)(uv.X * page.Width), (int)(uv.Y * page.Height));
        PixelBox box = page
            .Staged.ToArray()
            .Last(box => x >= box.X && x < box.X + box.Width && y >= box.Y && y < box.Y + box.Height);
        return BitConverter.ToUInt32(box.Pixels, box.Offset + ((y - box.Y) * box.Width + x - box.X) * 4);
    }
}
