namespace Rollhome.Engine;

/// <summary>A texture that cameras and blits draw into. Its picture lives on the graphics card until it is read.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private const int MostKeptFree = 8;

    private static readonly List<RenderTexture> Free = [];

    /// <summary>How many temporary textures have not been given back.</summary>
    public static int BorrowedCount { get; private set; }

    /// <summary>Set by whatever shows the texture, and cleared when its camera has drawn it.</summary>
    internal bool IsWanted { get; set; } = true;

    /// <summary>A temporary texture with any contents, to be given back within the frame.</summary>
    public static RenderTexture Borrow(int width, int height)
    {
        BorrowedCount++;
        return Take(width, height);
    }

    public void GiveBack()
    {
        BorrowedCount--;
        PutBack();
    }

    /// <summary>
    /// A texture from the pool, for as long as the taker likes. Making one costs its memory on the graphics card and a
    /// depth buffer; one that the pool holds already has them.
    /// </summary>
    internal static RenderTexture Take(int width, int height)
    {
        for (int i = Free.Count - 1; i >= 0; i--)
        {
            RenderTexture texture = Free[i];
            if (texture.Width == width && texture.Height == height)
            {
                Free.RemoveAt(i);
                return texture;
            }
        }
        return new RenderTexture(width, height);
    }

    /// <summary>Hands a texture from <see cref="Take"/> back to the pool.</summary>
    internal void PutBack()
    {
        if (Free.Count == MostKeptFree)
            Free.RemoveAt(0);
        Free.Add(this);
    }

    /// <summary>
    /// Copies a rectangle of what was last drawn into another texture; both places count from the bottom left, and what
    /// falls outside either is left out. Without a graphics card nothing is drawn, and the pixels are clear.
    /// </summary>
    public void ReadInto(Texture destination, Rect area, int x = 0, int y = 0)
    {
        Drawing.Device?.ReadPixels(this);
        var shift = new Vector2(x - (int)area.X, y - (int)area.Y);
        area = new Rect((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height)
            .Intersect(new Rect(0, 0, Width, Height))
            .Intersect(new Rect(-shift, new Vector2(destination.Width, destination.Height)));
        if (area.IsEmpty)
            return;
        for (int row = (int)area.Y; row < area.Max.Y; row++)
        {
            int from = (Height - 1 - row) * Width + (int)area.X;
            int to = (destination.Height - 1 - row - (int)shift.Y) * destination.Width + (int)(area.X + shift.X);
            Array.Copy(Pixels, from * 4, destination.Pixels, to * 4, (int)area.Width * 4);
        }
        destination.MarkChanged();
    }

    internal static void ResetPool()
    {
        Free.Clear();
        BorrowedCount = 0;
    }
}
