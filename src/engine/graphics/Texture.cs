namespace Rollhome.Engine;

/// <summary>
/// A picture in memory: premultiplied RGBA bytes, top row first, so v = 0 is the top edge.
/// The renderer keeps a copy and refreshes the rows that were marked as changed.
/// </summary>
public class Texture
{
    private byte[]? pixels;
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

    /// <summary>Made on first use and pinned, so native code may draw into it.</summary>
    public byte[] Pixels => pixels ??= GC.AllocateArray<byte>(Width * Height * 4, pinned: true);

    public static Texture Solid(Color color)
    {
        var texture = new Texture(1, 1);
        BitConverter.TryWriteBytes(texture.Pixels, (color * new Color(color.A, color.A, color.A)).Pack());
        return texture;
    }

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount)
    {
        firstChangedRow = Math.Min(firstChangedRow, firstRow);
        endChangedRow = Math.Max(endChangedRow, firstRow + rowCount);
    }

    /// <summary>Gives the rows changed since the last call, if there are any.</summary>
    public bool TakeChanges(out int firstRow, out int rowCount)
    {
        (firstRow, rowCount) = (firstChangedRow, endChangedRow - firstChangedRow);
        (firstChangedRow, endChangedRow) = (Height, 0);
        return rowCount > 0;
    }
}
