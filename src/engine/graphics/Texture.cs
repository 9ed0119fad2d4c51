using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>
/// A picture in memory: premultiplied RGBA bytes, top row first, so v = 0 is the top edge.
/// The renderer keeps a copy and refreshes the rows that were marked as changed.
/// A picture that is painted once and only drawn after may let the renderer take its pixels, so that they are held once.
/// One that keeps no pixels at all is painted in boxes, each held only until the renderer has copied it.
/// </summary>
public class Texture
{
    /// <summary>The most texels a side of the copy that a sampled picture keeps once the renderer holds it.</summary>
    private const int SampleSide = 128;

    private readonly List<PixelBox> staged = [];
    private byte[]? pixels;
    private (byte[] Texels, int Width, int Height)? sample;
    private bool isHandedOver;
    private int firstChangedRow;
    private int endChangedRow;

    public Texture(int width, int height)
    {
        Width = width;
        Height = height;
        endChangedRow = height;
    }

    public static Texture White { get; } = Solid(Color.White);

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public bool Repeats { get; set; }
    public bool HasMipmaps { get; set; }

    /// <summary>Whether the renderer's copy may be the only one, once made: the picture is not read or changed after.</summary>
    public bool IsDrawnOnly { get; init; }

    /// <summary>
    /// Whether colours are read from the picture after the renderer holds it, as outlines are shaded: it then keeps a
    /// copy of at most <see cref="SampleSide"/> texels a side to read them from.
    /// </summary>
    public bool IsSampled { get; init; }

    /// <summary>Whether the picture holds its pixels. One that does not hands the renderer each box it paints.</summary>
    public bool KeepsPixels { get; init; } = true;

    /// <summary>The boxes handed to the renderer that it has not copied yet, oldest first.</summary>
    public ReadOnlySpan<PixelBox> Staged => CollectionsMarshal.AsSpan(staged);

    /// <summary>
    /// Made on first use. Native code reaches it only inside a <c>fixed</c> block, so that the collector may move it
    /// and close the gaps that pictures let go of leave behind.
    /// </summary>
    public byte[] Pixels =>
        pixels
        ?? (
            isHandedOver || !KeepsPixels
                ? throw new InvalidOperationException($"The pixels of {Name} were handed to the renderer.")
                : pixels = new byte[Width * Height * 4]
        );

    /// <summary>Whether the pixels can be read: they have not been handed to the renderer.</summary>
    public bool HasPixels => !isHandedOver && KeepsPixels;

    /// <summary>Called by a renderer that has copied every pixel: lets go of them if the picture is drawn only.</summary>
    public void HandOver()
    {
        if (!IsDrawnOnly || pixels is null || endChangedRow > firstChangedRow)
            return;
        if (IsSampled)
            sample = Reduced(pixels);
        pixels = null;
        isHandedOver = true;
    }

    /// <summary>The colour of the texel at texture coordinates, from the small copy once the renderer holds the picture.</summary>
    public Color Sample(Vector2 uv)
    {
        (byte[] texels, int width, int height) = pixels is null && sample is { } copy ? copy : (Pixels, Width, Height);
        int Texel(float at, int size) => Math.Clamp((int)((Repeats ? Maths.Wrap(at, 1f) : at) * size), 0, size - 1);

        ReadOnlySpan<byte> texel = texels.AsSpan((Texel(uv.Y, height) * width + Texel(uv.X, width)) * 4, 4);
        return Color.FromVector(new Vector4(texel[0], texel[1], texel[2], texel[3]) / 255f);
    }

    // Each texel of the copy is the one at the middle of the block of the picture that it stands for.
    private (byte[] Texels, int Width, int Height) Reduced(byte[] texels)
    {
        if (Width <= SampleSide && Height <= SampleSide)
            return (texels, Width, Height);
        float shrink = (float)SampleSide / Math.Max(Width, Height);
        int width = Math.Max(1, (int)(Width * shrink));
        int height = Math.Max(1, (int)(Height * shrink));
        ReadOnlySpan<uint> from = MemoryMarshal.Cast<byte, uint>(texels);
        var copy = new byte[width * height * 4];
        Span<uint> to = MemoryMarshal.Cast<byte, uint>(copy.AsSpan());
        for (int y = 0; y < height; y++)
        {
            int row = (int)((y + 0.5f) * Height / height) * Width;
            for (int x = 0; x < width; x++)
                to[y * width + x] = from[row + (int)((x + 0.5f) * Width / width)];
        }
        return (copy, width, height);
    }

    public static Texture Solid(Color color)
    {
        var texture = new Texture(1, 1);
        BitConverter.TryWriteBytes(texture.Pixels, (color * new Color(color.A, color.A, color.A)).Pack());
        return texture;
    }

    /// <summary>
    /// Hands the renderer a box of new pixels, for a picture that keeps none. They must stay as they are until it has
    /// copied them.
    /// </summary>
    public void Stage(in PixelBox box)
    {
        if (KeepsPixels)
            throw new InvalidOperationException($"{Name} keeps its pixels: paint them and mark the rows changed.");
        staged.Add(box);
    }

    /// <summary>
    /// Called by the renderer once it has copied the staged boxes, or by their painter once what they show is gone.
    /// </summary>
    public void ClearStaged() => staged.Clear();

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Grows with every change to the picture, and for a render texture with every pass drawn into it.</summary>
    public int Version { get; internal set; }

    public void MarkChanged(int firstRow, int rowCount)
    {
        Version++;
        firstChangedRow = Math.Min(firstChangedRow, firstRow);
        endChangedRow = Math.Max(endChangedRow, firstRow + rowCount);
    }

    /// <summary>Whether the renderer has changed rows or staged boxes to copy.</summary>
    public bool HasChanges => endChangedRow > firstChangedRow || staged.Count > 0;

    /// <summary>Gives the rows changed since the last call, if there are any.</summary>
    public bool TakeChanges(out int firstRow, out int rowCount)
    {
        (firstRow, rowCount) = (firstChangedRow, endChangedRow - firstChangedRow);
        (firstChangedRow, endChangedRow) = (Height, 0);
        return rowCount > 0;
    }
}

/// <summary>
/// A box of a picture's pixels, with its top-left corner at <paramref name="X"/>, <paramref name="Y"/>: its rows lie one
/// after another, top first, from <paramref name="Offset"/> in <paramref name="Pixels"/>.
/// </summary>
public readonly record struct PixelBox(int X, int Y, int Width, int Height, byte[] Pixels, int Offset);
