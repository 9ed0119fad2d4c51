/// <summary>
/// Checks when a texture gives up its pixels and when a sprite paints its drawing. The first tests
/// follow the renderer's order: fill the pixels, take the changes, hand over, then see whether the
/// pixels or only their sampled colours can still be read. The sprite tests count calls of the
/// paint callback to tell a shared or painted-ahead texture from a new painting. The last one
/// paints at a display size and checks how the empty margin is cut.
/// </summary>
public class TextureTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)] // rows changed since the renderer copied them
    public void OnlyAPictureThatIsDrawnOnlyLetsTheRendererTakeItsPixels(
        bool isDrawnOnly,
        bool changedAfterCopy,
        bool isHandedOver
    )
    {
        var texture = new Texture(2, 2) { Name = "Dot", IsDrawnOnly = isDrawnOnly };
        // Byte 3 is a mark to look for afterwards, showing that pixels which were kept are
        // unchanged.
        texture.Pixels[3] = 255;
        // Plays the renderer's part: once the changes are taken, nothing is outstanding until
        // MarkChanged is called.
        texture.TakeChanges(out _, out _);
        if (changedAfterCopy)
            texture.MarkChanged(1, 1);

        texture.HandOver();

        // Reading pixels that were handed over throws, and the message must name the texture.
        // Otherwise the hand-over left them in place.
        if (isHandedOver)
            Assert.Contains("Dot", Assert.Throws<InvalidOperationException>(() => texture.Pixels).Message);
        else
            Assert.Equal(255, texture.Pixels[3]);
    }

    [Theory]
    [InlineData(512, 256, false)]
    [InlineData(512, 256, true)]
    [InlineData(100, 60, true)] // small enough to be kept whole
    public void ASampledPictureHandedToTheRendererStillGivesItsColours(int width, int height, bool repeats)
    {
        var texture = new Texture(width, height)
        {
            IsDrawnOnly = true,
            IsSampled = true,
            Repeats = repeats,
        };
        // The cast is a view of the same bytes, so each uint written below sets one whole pixel in
        // the texture.
        Span<uint> texels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        // The left quarter is red; the rest is blue in the first half of the rows and green in the
        // second. The last two expected points lie outside 0 to 1: when repeating, U 1.1 reads as
        // 0.1 and -0.1 as 0.9, otherwise -0.5 and 1.5 stop at the edges.
        for (int i = 0; i < texels.Length; i++)
            texels[i] = (
                i % width < width / 4 ? Color.Red
                : i / width < height / 2 ? Color.Blue
                : Color.Green
            ).Pack();
        (float U, float V, Color Color)[] expected =
        [
            (0.1f, 0.3f, Color.Red),
            (0.6f, 0.2f, Color.Blue),
            (0.9f, 0.9f, Color.Green),
            (repeats ? 1.1f : -0.5f, 0.9f, Color.Red),
            (repeats ? -0.1f : 1.5f, 0.8f, Color.Green),
        ];
        // Sampling before the hand-over sets the baseline, so a failure further down can only come
        // from the hand-over.
        Assert.All(expected, texel => Assert.Equal(texel.Color, texture.Sample(new Vector2(texel.U, texel.V))));
        texture.TakeChanges(out _, out _);

        texture.HandOver();

        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
        Assert.All(expected, texel => Assert.Equal(texel.Color, texture.Sample(new Vector2(texel.U, texel.V))));
    }

    [Fact]
    public void AMeshPictureAskedForAgainAtOneScaleIsPaintedOnce()
    {
        int paints = 0;
        var sprite = new Sprite(
            "Ground",
            new Vector2(40, 20),
            canvas => canvas.Clear(SkiaSharp.SKColors.Red.WithAlpha((byte)++paints))
        );

        Texture first = sprite.ToTexture(0.5f);
        Assert.Same(first, sprite.ToTexture(0.5f));
        Texture larger = sprite.ToTexture(1);

        // Three requests at two scales make two paintings.
        Assert.Equal(2, paints);
        Assert.Equal((40, 20), (larger.Width, larger.Height));
        Assert.Equal((20, 10), (first.Width, first.Height));
        // Scale 1 has the sprite's natural size, yet it is a different object from the sprite's
        // own texture.
        Assert.NotSame(larger, sprite.Texture);
    }

    [Fact]
    public void AMeshPicturePaintedAheadIsTakenAtItsScaleAndLetGoAtAnother()
    {
        // The count is raised atomically because painting ahead may run the callback on another
        // thread. It also becomes the alpha, so a pixel tells which painting made it.
        int paints = 0;
        var sprite = new Sprite(
            "Ground",
            new Vector2(40, 20),
            canvas => canvas.Clear(SkiaSharp.SKColors.Red.WithAlpha((byte)Interlocked.Increment(ref paints)))
        );

        sprite.PaintTextureAhead(0.5f);
        sprite.PaintTextureAhead(0.5f);
        Texture first = sprite.ToTexture(0.5f);
        Assert.Equal(1, paints);
        Assert.Equal((20, 10), (first.Width, first.Height));
        // Alpha 1 means these pixels come from the first painting.
        Assert.Equal(1, first.Pixels[3]);

        // Asked for at once, or already shared: nothing more is painted ahead.
        sprite.PaintTextureAhead(0.5f);
        Assert.Same(first, sprite.ToTexture(0.5f));
        Assert.Equal(1, paints);

        // The picture painted ahead at 0.25 would be 10 by 5, so it must not be used for a request
        // at scale 1.
        sprite.PaintTextureAhead(0.25f);
        Texture larger = sprite.ToTexture(1);
        Assert.Equal((40, 20), (larger.Width, larger.Height));

        // The texture of its natural size takes the one painted ahead at 1.
        int naturalPaints = 0;
        var natural = new Sprite("Clouds", new Vector2(8, 4), canvas => Interlocked.Increment(ref naturalPaints));
        natural.PaintTextureAhead(1);
        Assert.Equal((8, 4), (natural.Texture.Width, natural.Texture.Height));
        // A texture painted anew beside the one painted ahead would show as a second painting soon after.
        SpinWait.SpinUntil(() => Volatile.Read(ref naturalPaints) > 1, TimeSpan.FromMilliseconds(100));
        Assert.Equal(1, naturalPaints);
    }

    [Fact]
    public void APicturePaintedAtItsSizeOnShowIsPaintedOnFirstUseWithoutSmallerLevelsOrEmptyMargins()
    {
        int paints = 0;
        var sprite = new Sprite(
            "Stand",
            new Vector2(40, 20),
            canvas =>
            {
                paints++;
                canvas.DrawRect(20, 0, 20, 20, new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red });
            }
        );

        // Nothing is painted yet, so the inked area can only be given as the full 20 by 10.
        Sprite shown = sprite.PaintedAt(20, 10);
        Assert.Equal(0, paints);
        Assert.Equal(new Rect(0, 0, 20, 10), shown.Inked);
        Texture texture = shown.Texture;

        // The right half of the drawing, with a clear column beside it for filtering to read.
        Assert.Equal((1, 11, 10, false), (paints, texture.Width, texture.Height, texture.HasMipmaps));
        // At half scale the ink covers x 10 to 20. One clear column is kept at x = 9, which makes
        // the picture 11 wide.
        Assert.Equal(new Rect(9, 0, 11, 10), shown.Inked);
        Assert.Equal(Color.Hex(0xff0000), texture.Sample(new Vector2(0.75f, 0.5f)));
        // U 0.01 of 11 columns falls in column 0, the clear one; 0.75 falls in column 8, inside
        // the red.
        Assert.Equal(0, texture.Sample(new Vector2(0.01f, 0.5f)).A);
    }
}
