using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>
/// A square texture that small pictures share, packed on shelves. Only the renderer holds the page's pixels: each
/// picture is painted apart and handed over, and its room is used again once the renderer has copied it.
/// </summary>
internal sealed class RasterPage
{
    private record struct Shelf(int Y, int Height, int Used);

    /// <summary>Bytes of room for painting, in pieces of this size or of one picture, whichever is larger.</summary>
    private const int PieceBytes = 256 * 1024;

    private readonly List<Shelf> shelves = [];
    private readonly List<byte[]> pieces = [];
    private int filled;
    private int piece;
    private int pieceUsed;

    public RasterPage(int side)
    {
        Texture = new Texture(side, side) { Name = "Canvas page", KeepsPixels = false };
        Clear();
    }

    public Texture Texture { get; }

    /// <summary>A white point, so that plain rectangles batch with their neighbours.</summary>
    public Raster White { get; private set; }

    public void Clear()
    {
        Texture.ClearStaged();
        shelves.Clear();
        filled = 0;
        Raster block = TryReserve(2, 2)!.Value.Paint(canvas => canvas.Clear(SKColors.White));
        Vector2 middle = block.Uv(new Vector2(0.5f));
        White = block with { UvMin = middle, UvMax = middle };
    }

    /// <summary>
    /// Keeps a free place for a picture, which any one thread may then paint before the renderer next copies the page;
    /// none when the page is too full.
    /// </summary>
    public RasterSlot? TryReserve(int width, int height)
    {
        if (Reserve(width + 2, height + 2) is not var (x, y))
            return null;
        (int boxWidth, int boxHeight) = (width + 2, height + 2);
        byte[] room = Room(boxWidth * boxHeight * 4, out int offset);
        var box = new PixelBox(x, y, boxWidth, boxHeight, room, offset);
        Texture.Stage(box);
        return new RasterSlot(Texture, box);
    }

    /// <summary>Cleared room for painting, where nothing waits for the renderer.</summary>
    private byte[] Room(int bytes, out int offset)
    {
        if (Texture.Staged.IsEmpty)
        {
            // All that was painted has been copied: the first piece is used again, and the rest let go.
            if (pieces.Count > 1)
                pieces.RemoveRange(1, pieces.Count - 1);
            (piece, pieceUsed) = (0, 0);
        }
        if (piece < pieces.Count && pieceUsed + bytes > pieces[piece].Length)
            (piece, pieceUsed) = (piece + 1, 0);
        if (piece == pieces.Count)
            pieces.Add(new byte[Math.Max(PieceBytes, bytes)]);
        offset = pieceUsed;
        pieceUsed += bytes;
        pieces[piece].AsSpan(offset, bytes).Clear();
        return pieces[piece];
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        // Heights are rounded up to a few classes, so that pictures of about one size share a shelf.
        int step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        height = (height + step - 1) / step * step;
        foreach (ref Shelf shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height < height || shelf.Height > height * 3 / 2 || shelf.Used + width > Texture.Width)
                continue;
            shelf.Used += width;
            return (shelf.Used - width, shelf.Y);
        }
        if (filled + height > Texture.Height)
            return null;
        shelves.Add(new Shelf(filled, height, width));
        filled += height;
        return (0, filled - height);
    }
}

/// <summary>A place kept on a page for one picture, with a clear texel around it.</summary>
internal readonly record struct RasterSlot(Texture Page, PixelBox Box)
{
    private int Width => Box.Width - 2;
    private int Height => Box.Height - 2;
    private int Picture => Box.Offset + (Box.Width + 1) * 4;

    /// <summary>
    /// Paints the picture, checking the part between the fractions <paramref name="middle"/> for
    /// <see cref="Raster.OpaqueMiddle"/>.
    /// </summary>
    public Raster Paint(Action<SKCanvas> draw, (Vector2 From, Vector2 To)? middle = null) =>
        Finish(Raster.Paint(Box.Pixels, Picture, Box.Width, Width, Height, draw), middle);

    /// <summary>Copies a picture painted before, as tightly packed rows; as <see cref="Paint"/>.</summary>
    public Raster Copy(byte[] painted, (Vector2 From, Vector2 To)? middle = null) =>
        Finish(Raster.Copy(painted, Box.Pixels, Picture, Box.Width, Width, Height), middle);

    private Raster Finish(bool opaque, (Vector2 From, Vector2 To)? middle)
    {
        bool opaqueMiddle = Raster.IsOpaqueMiddle(Box.Pixels, Picture, Box.Width, Width, Height, middle);
        RepeatEdges();
        return Raster.At(Page, Box.X + 1, Box.Y + 1, Width, Height, opaque) with { OpaqueMiddle = opaqueMiddle };
    }

    // Filtering at a picture's edge reads one texel beyond it.
    private void RepeatEdges()
    {
        PixelBox box = Box;
        Span<uint> Row(int row) =>
            MemoryMarshal.Cast<byte, uint>(box.Pixels.AsSpan(box.Offset + row * box.Width * 4, box.Width * 4));

        for (int i = 1; i < box.Height - 1; i++)
        {
            Span<uint> row = Row(i);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        Row(1).CopyTo(Row(0));
        Row(box.Height - 2).CopyTo(Row(box.Height - 1));
    }
}
