using System.Collections.Concurrent;
using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>
/// The pixels of the sprites and glyphs on show, painted on demand at the size they are shown. Small ones share a
/// page, so a whole screen takes a few draw calls. When the cache outgrows its room it is emptied, and what is
/// still on show paints itself again.
/// </summary>
internal static class RasterCache
{
    /// <summary>A glyph's raster and the box it covers, in ems from the pen position, y up.</summary>
    public readonly record struct GlyphRaster(Raster Raster, Vector2 Min, Vector2 Max);

    /// <summary>A glyph at so many pixels to the em, thickened and blurred by so many quarter pixels.</summary>
    private readonly record struct GlyphKey(Glyph Glyph, int Em, int Outline, int Blur);

    private const int LargestSide = 4096;
    private const int LargestEm = 256;

    private static readonly List<RasterPage> Pages = [];
    private static readonly Dictionary<(Sprite, int Width, int Height), Raster> Paged = [];

    // Those with a texture of their own. They are the slowest to paint, so a full page does not cost them their place.
    private static readonly Dictionary<(Sprite, int Width, int Height), Raster> Loose = [];

    // Pictures being painted before they are shown, on a spare core and apart from the pages, so that emptying those
    // does not lose them.
    private static readonly Dictionary<(Sprite, int Width, int Height), string> AheadNames = [];
    private static MadeAhead<byte[]> ahead = new();

    // The pictures that a frame's graphics found unpainted while they were gathered, with whether each has a texture of
    // its own; and the glyphs.
    private static readonly List<(Sprite Sprite, int Width, int Height, bool Alone)> Wanted = [];
    private static readonly List<GlyphKey> WantedGlyphs = [];

    // The glyphs of the newest page only: a label takes all of its glyphs from one texture.
    private static readonly Dictionary<GlyphKey, GlyphRaster> Glyphs = [];

    // So few pixels, such as a label's new glyphs, take longer to hand out to other cores than to paint here.
    private const long FewPixels = 128 * 128;

    // Up to eight cores paint at once: more would cost memory for little time.
    private static readonly ParallelOptions SideBySide = new()
    {
        MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 8),
    };

    private static int displayHeight;
    private static int pagesInUse;
    private static int? pageRoom;
    private static long loosePixels;
    private static long? looseRoom;

    /// <summary>Changes whenever the rasters handed out so far stop being valid.</summary>
    public static int Generation { get; private set; }

    /// <summary>
    /// While set, a picture that is not yet painted gets a blank stand-in, and waits for <see cref="PaintGathered"/>.
    /// </summary>
    public static bool IsGathering { get; set; }

    /// <summary>Counts the stand-ins handed out while gathering: a mesh built on one must be built again.</summary>
    public static int StandIns { get; private set; }

    public static RasterPage Page => pagesInUse > 0 ? Pages[pagesInUse - 1] : AddPage();

    private static bool IsDense => Display.Height > 1400;
    private static int PageSide => IsDense ? 3072 : 2048;

    /// <summary>Makes room, if need be. Call before a frame's graphics ask for their rasters.</summary>
    public static void BeginFrame()
    {
        // The room is set by the first frame after emptying: one frame's worth must fit, or each would start over.
        // Pages beyond it are let go: only the renderer holds their pixels, so one is quickly made again.
        if (pageRoom is null)
        {
            pageRoom = Math.Max(1, pagesInUse);
            if (Pages.Count > pageRoom)
                Pages.RemoveRange(pageRoom.Value, Pages.Count - pageRoom.Value);
        }
        looseRoom ??= loosePixels + 8L * Display.Width * Display.Height;
        if (pagesInUse > pageRoom || displayHeight != Display.Height)
            ClearPages();
        if (loosePixels > looseRoom || displayHeight != Display.Height)
            ClearLoose();
        displayHeight = Display.Height;
    }

    public static void Clear()
    {
        ClearPages();
        ClearLoose();
        Wanted.Clear();
        WantedGlyphs.Clear();
        AheadNames.Clear();
        ahead = new();
    }

    /// <summary>The raster of a sprite shown at this many pixels for each of its units, across and down.</summary>
    public static Raster Find(Sprite sprite, Vector2 scale, bool alone)
    {
        (int width, int height, bool large) = SizeOf(sprite, scale);
        var rasters = alone || large ? Loose : Paged;
        var key = (sprite, width, height);
        if (rasters.TryGetValue(key, out Raster raster))
            return raster;
        if (IsGathering && sprite.PaintsOnAnyThread && !AheadNames.ContainsKey(key))
            return StandIn(Wanted, (sprite, width, height, alone || large));
        return rasters[key] = PaintSprite(sprite, width, height, alone || large);
    }

    /// <summary>Notes what a graphic wants painted, and gives it a blank raster for now.</summary>
    private static Raster StandIn<T>(List<T> wanted, T thing)
    {
        if (!wanted.Contains(thing))
            wanted.Add(thing);
        StandIns++;
        return Page.White with { Opaque = false };
    }

    /// <summary>
    /// Paints the pictures and glyphs gathered, side by side: after emptying, a screen asks for dozens at once. Says
    /// whether there were any, when the graphics that had a stand-in must be built again, and find them.
    /// </summary>
    public static bool PaintGathered()
    {
        if (Wanted.Count + WantedGlyphs.Count == 0)
            return false;
        try
        {
            // Their places are kept here, one after another; only the painting is shared out.
            var paintings = new Func<Raster>[Wanted.Count + WantedGlyphs.Count];
            var pixels = new long[paintings.Length];
            var glyphBoxes = new SKRectI[WantedGlyphs.Count];
            for (int i = 0; i < Wanted.Count; i++)
                (paintings[i], pixels[i]) = (PlacePicture(Wanted[i]), (long)Wanted[i].Width * Wanted[i].Height);
            for (int i = 0; i < WantedGlyphs.Count; i++)
            {
                (glyphBoxes[i], paintings[Wanted.Count + i]) = PlaceGlyph(WantedGlyphs[i]);
                pixels[Wanted.Count + i] = (long)glyphBoxes[i].Width * glyphBoxes[i].Height;
            }
            Raster?[] painted = PaintSideBySide(paintings, pixels);
            for (int i = 0; i < Wanted.Count; i++)
            {
                (Sprite sprite, int width, int height, bool alone) = Wanted[i];
                if (painted[i] is { } raster)
                    (alone ? Loose : Paged)[(sprite, width, height)] = raster;
            }
            for (int i = 0; i < WantedGlyphs.Count; i++)
            {
                // Those placed before the page filled are painted again where they are found: a label's share one page.
                if (painted[Wanted.Count + i] is { } raster && raster.Texture == Page.Texture)
                    Glyphs[WantedGlyphs[i]] = GlyphRasterOf(WantedGlyphs[i], glyphBoxes[i], raster);
            }
        }
        finally
        {
            Wanted.Clear();
            WantedGlyphs.Clear();
        }
        return true;
    }

    private static Func<Raster> PlacePicture((Sprite Sprite, int Width, int Height, bool Alone) wanted)
    {
        (Sprite sprite, int width, int height, bool alone) = wanted;
        (Vector2, Vector2)? middle = MiddleOf(sprite);
        void Draw(SKCanvas canvas) => sprite.Draw(canvas, width, height);
        if (!alone)
        {
            RasterSlot slot = Reserve(width, height);
            return () => slot.Paint(Draw, middle);
        }
        Texture texture = LooseTexture(sprite, width, height);
        return () => Raster.Paint(texture, 0, 0, width, height, Draw, middle);
    }

    // Apart from its caller, whose every frame would otherwise make the closure. The largest pictures, which take the
    // longest, are started first and the rest handed out one at a time, so that no core is left with a long one last.
    private static Raster?[] PaintSideBySide(Func<Raster>[] paintings, long[] pixels)
    {
        var painted = new Raster?[paintings.Length];
        if (pixels.Sum() < FewPixels)
        {
            for (int i = 0; i < paintings.Length; i++)
                painted[i] = TryPaint(paintings[i]);
            return painted;
        }
        int[] order = [.. Enumerable.Range(0, paintings.Length)];
        Array.Sort(pixels, order);
        Array.Reverse(order);
        Parallel.ForEach(
            Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering),
            SideBySide,
            i => painted[i] = TryPaint(paintings[i])
        );
        return painted;
    }

    // One that fails is painted again where it is found, which reports the failure.
    private static Raster? TryPaint(Func<Raster> painting)
    {
        try
        {
            return painting();
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// Has a spare core paint a small sprite for each of the scales that <see cref="Find"/> will be asked for, in place
    /// of those painted ahead before; its drawing must allow that, as an SVG picture's does. Each is kept until found;
    /// one found before it is painted is waited for, or painted by its finder.
    /// </summary>
    public static void PaintAhead(Sprite sprite, ReadOnlySpan<float> scales)
    {
        // A new maker lets go of whatever the last one painted that was never found.
        AheadNames.Clear();
        ahead = new();
        foreach (float scale in scales)
        {
            (int width, int height, bool large) = SizeOf(sprite, new Vector2(scale));
            if (!large && !Paged.ContainsKey((sprite, width, height)))
                AheadNames.TryAdd((sprite, width, height), $"{width}x{height}");
        }
        if (AheadNames.Count > 0)
        {
            // A plain loop: the first offer would otherwise compile a query over these keys in the frame that asks.
            var things = new (string, Func<byte[]>)[AheadNames.Count];
            int count = 0;
            foreach (((Sprite, int, int) key, string name) in AheadNames)
                things[count++] = (name, () => Painted(key));
            ahead.Begin(things);
        }
    }

    private static byte[] Painted((Sprite Sprite, int Width, int Height) key)
    {
        (Sprite sprite, int width, int height) = key;
        var pixels = new byte[width * height * 4];
        Raster.Paint(pixels, 0, width, width, height, canvas => sprite.Draw(canvas, width, height));
        return pixels;
    }

    /// <summary>The pixels painted ahead for a sprite at a size, if they were; they are then let go.</summary>
    private static byte[]? TakeAhead(Sprite sprite, int width, int height)
    {
        if (!AheadNames.Remove((sprite, width, height), out string? name))
            return null;
        try
        {
            return ahead.Take(name, () => Painted((sprite, width, height)));
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return null;
        }
    }

    private static (int Width, int Height, bool Large) SizeOf(Sprite sprite, Vector2 scale)
    {
        Vector2 shown = sprite.Size * scale;
        // Large pictures cost too much memory to oversample, and would crowd out everything else on a page.
        bool large = shown.X * shown.Y > PageSide * PageSide / 64 || Math.Max(shown.X, shown.Y) > PageSide / 3;
        float Pixels(float units, float perUnit) => units * (large ? StepUp(perUnit, 8) : Oversampled(perUnit));
        int width = Math.Clamp((int)MathF.Ceiling(Pixels(sprite.Size.X, scale.X)), 1, LargestSide);
        int height = Math.Clamp((int)MathF.Ceiling(Pixels(sprite.Size.Y, scale.Y)), 1, LargestSide);
        return (width, height, large);
    }

    /// <summary>The raster of a white glyph shown at this many pixels to the em, thickened and blurred by so many ems.</summary>
    public static GlyphRaster Find(Glyph glyph, float pixelsPerEm, float outline, float blur = 0)
    {
        int em = Math.Clamp((int)MathF.Round(Oversampled(pixelsPerEm)), 4, LargestEm);
        int QuarterPixels(float ems) => (int)MathF.Round(Math.Clamp(ems, 0, 0.5f) * em * 4);
        var key = new GlyphKey(glyph, em, QuarterPixels(outline), QuarterPixels(blur));
        if (!Glyphs.TryGetValue(key, out GlyphRaster raster))
        {
            if (IsGathering)
                return GlyphRasterOf(key, GlyphBox(key).Box, StandIn(WantedGlyphs, key));
            (SKRectI box, Func<Raster> paint) = PlaceGlyph(key);
            Glyphs[key] = raster = GlyphRasterOf(key, box, paint());
        }
        return raster;
    }

    private static void ClearPages()
    {
        Pages.RemoveAll(page => page.Texture.Width != PageSide);
        Pages.ForEach(page => page.Clear());
        Paged.Clear();
        Glyphs.Clear();
        (pagesInUse, pageRoom) = (0, null);
        Generation++;
    }

    private static void ClearLoose()
    {
        Loose.Clear();
        (loosePixels, looseRoom) = (0, null);
        Generation++;
    }

    // Painted somewhat larger than shown, a picture stays sharp at any offset, turn or slight swell. Sizes come in
    // steps, so that similar sizes share one raster and a growing picture needs few.
    private static float Oversampled(float scale) => StepUp(scale * (IsDense ? 1.1f : 1.4f), 2);

    private static float StepUp(float scale, int stepsPerDoubling) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(scale, 0.01f)) * stepsPerDoubling - 0.01f) / stepsPerDoubling);

    private static Raster PaintSprite(Sprite sprite, int width, int height, bool alone) =>
        !alone && TakeAhead(sprite, width, height) is { } painted
            ? Reserve(width, height).Copy(painted, MiddleOf(sprite))
            : PlacePicture((sprite, width, height, alone))();

    private static Texture LooseTexture(Sprite sprite, int width, int height)
    {
        loosePixels += width * height;
        return new Texture(width, height) { Name = sprite.Name, IsDrawnOnly = true };
    }

    // What lies between a sliced picture's borders, which only the renderer may hold the pixels of once painted.
    private static (Vector2, Vector2)? MiddleOf(Sprite sprite) =>
        sprite.Border == default
            ? null
            : (sprite.Border.BottomLeft / sprite.Size, Vector2.One - sprite.Border.TopRight / sprite.Size);

    /// <summary>Keeps a place for a glyph: its box, and what paints it there.</summary>
    private static (SKRectI Box, Func<Raster> Paint) PlaceGlyph(GlyphKey key)
    {
        (SKRectI box, Action<SKCanvas> draw) = GlyphBox(key);
        RasterSlot slot = Reserve(box.Width, box.Height);
        return (box, () => slot.Paint(draw));
    }

    /// <summary>The pixels that a glyph's raster covers, from its pen position, y down; and what paints them.</summary>
    private static (SKRectI Box, Action<SKCanvas> Draw) GlyphBox(GlyphKey key)
    {
        (Glyph glyph, int em, float outline, float blur) = (key.Glyph, key.Em, key.Outline / 4f, key.Blur / 4f);
        SKRect ink = SKMatrix.CreateScale(em, em).MapRect(glyph.Bounds);
        ink.Inflate(outline + blur + 1, outline + blur + 1);
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);
        var pen = new Vector2(-box.Left, -box.Top);
        return (box, canvas => glyph.Draw(canvas, pen, em, outline, Color.White, blur));
    }

    private static GlyphRaster GlyphRasterOf(GlyphKey key, SKRectI box, Raster raster) =>
        new(raster, new Vector2(box.Left, -box.Bottom) / key.Em, new Vector2(box.Right, -box.Top) / key.Em);

    private static RasterSlot Reserve(int width, int height) =>
        Page.TryReserve(width, height) ?? AddPage().TryReserve(width, height)!.Value;

    private static RasterPage AddPage()
    {
        Glyphs.Clear();
        if (pagesInUse == Pages.Count)
            Pages.Add(new RasterPage(PageSide));
        return Pages[pagesInUse++];
    }
}
