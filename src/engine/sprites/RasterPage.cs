using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>A square texture that small pictures share, packed on shelves.</summary>
internal sealed class RasterPage
{
    private record struct Shelf(int Y, int Height, int Used);

    private readonly List<Shelf> shelves = [];
    private int filled;

    public RasterPage(int side)
    {
        Texture = new Texture(side, side) { Name = "Canvas page" };
        Clear();
    }

    public Texture Texture { get; }

    /// <summary>A white point, so that plain rectangles batch with their neighbours.</summary>
    public Raster White { get; private set; }

    public void Clear()
    {
        Texture.Pixels.AsSpan(0, filled * Texture.Width * 4).Clear();
        shelves.Clear();
        filled = 0;
        Raster block = TryAdd(2, 2, canvas => canvas.Clear(SKColors.White))!.Value;
        Vector2 middle = block.Uv(new Vector2(0.5f));
        White = block with { UvMin = middle, UvMax = middle };
    }

    /// <summary>Paints a picture into a free place; none when the page is too full.</summary>
    public Raster? TryAdd(int width, int height, Action<SKCanvas> draw)
    {
        if (Reserve(width + 2, height + 2) is not var (x, y))
            return null;
        Raster raster = Raster.Paint(Texture, x + 1, y + 1, width, height, draw);
        RepeatEdges(x, y, width + 2, height + 2);
        return raster;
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

    // Filtering at a picture's edge reads one texel beyond it.
    private void RepeatEdges(int x, int y, int width, int height)
    {
        Span<uint> Row(int row) =>
            MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan()).Slice((y + row) * Texture.Width + x, width);

        for (int i = 1; i < height - 1; i++)
        {
            Span<uint> row = Row(i);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        Row(1).CopyTo(Row(0));
        Row(height - 2).CopyTo(Row(height - 1));
        Texture.MarkChanged(y, height);
    }
}
