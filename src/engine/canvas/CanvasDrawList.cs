using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>A corner of a canvas triangle, ready for the renderer.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct CanvasVertex
{
    /// <summary>Display pixels from the bottom-left corner.</summary>
    public Vector2 Position;

    /// <summary>As the texture is stored: v = 0 is its top row.</summary>
    public Vector2 Uv;

    /// <summary>Premultiplied bytes in memory order R, G, B, A; multiplies the texel.</summary>
    public uint Color;

    /// <summary>Spare channels for a material's own shader.</summary>
    public Vector4 Extra;
}

/// <summary>Where a batch lies from the dim of <see cref="CanvasDrawList.Dim"/>.</summary>
public enum DimRole
{
    None,

    /// <summary>The dim itself, which the renderer leaves out once the scene has laid it on.</summary>
    IsDim,

    /// <summary>Below the dim: drawn darkened as the dim would darken it, once the scene has laid it on.</summary>
    UnderDim,
}

/// <summary>
/// A run of indices drawn in one call. No <paramref name="Material"/> means the plain canvas shader, and no
/// <paramref name="Clip"/> (display pixels) the whole display. An <paramref name="Opaque"/> batch needs no blending.
/// </summary>
public record struct CanvasBatch(
    Texture Texture,
    Material? Material,
    Rect? Clip,
    bool Opaque,
    int FirstIndex,
    int IndexCount,
    DimRole Dim = DimRole.None
);

/// <summary>Everything the canvases show this frame, back to front, blended with premultiplied alpha.</summary>
public sealed class CanvasDrawList
{
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<uint> indices = [];
    private readonly List<CanvasBatch> batches = [];
    private int hold;

    /// <summary>The list of the latest frame.</summary>
    public static CanvasDrawList Current { get; } = new();

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>An opaque picture fills the display, so the 3D scene behind it need not be drawn.</summary>
    public bool CoversScene { get; internal set; }

    /// <summary>
    /// The colour (premultiplied) of a plain dim over the whole display that has only plain images and text below it.
    /// A copy that fills the display may lay it on as it goes, which spares blending the dim over every pixel.
    /// </summary>
    public Color? Dim { get; internal set; }

    /// <summary>
    /// The largest rectangle of the display (in whole pixels) that the canvas covers with opaque pixels: a full copy
    /// onto the display drawn before the canvas need not fill it.
    /// </summary>
    public Rect? Covered { get; internal set; }

    /// <summary>
    /// The batch of a hold's picture (see <see cref="CanvasGroup.HoldsBehind"/>) that is taken this frame, or -1. The
    /// device draws the scene and the batches before it into the batch's texture, in place of the display, and then
    /// calls <see cref="TookBackdrop"/>; the hold's later frames draw only the picture, for everything behind.
    /// </summary>
    public int TakeBackdropAt { get; private set; } = -1;

    public void TookBackdrop()
    {
        if (hold != 0)
            Presentation.TookHeldPicture(hold);
    }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        CoversScene = false;
        Dim = null;
        Covered = null;
        (TakeBackdropAt, hold) = (-1, 0);
    }

    /// <summary>Draws a hold's picture over the whole display, opaque, in place of the scene and what came before.</summary>
    internal void AddBackdrop(RenderTexture picture, DimRole dim)
    {
        AddPicture(picture, dim);
        (CoversScene, Covered) = (true, new Rect(Vector2.Zero, Display.Size));
    }

    /// <summary>Asks for the picture of a hold to be taken of what is drawn so far, and then drawn as it is.</summary>
    internal void TakeBackdrop(int hold, RenderTexture picture)
    {
        (TakeBackdropAt, this.hold) = (batches.Count, hold);
        AddPicture(picture, DimRole.None);
    }

    private void AddPicture(RenderTexture picture, DimRole dim)
    {
        Span<CanvasVertex> corners = AddVertices(4, out int first);
        for (int i = 0; i < 4; i++)
        {
            // The picture's first row is the display's bottom.
            var across = new Vector2(i & 1, i >> 1);
            corners[i] = new CanvasVertex
            {
                Position = across * Display.Size,
                Uv = across,
                Color = uint.MaxValue,
            };
        }
        AddTriangles(new CanvasBatch(picture, null, null, true, 0, 0, dim), first, [0, 1, 3, 0, 3, 2]);
    }

    /// <summary>Makes room for vertices, for the caller to fill.</summary>
    internal Span<CanvasVertex> AddVertices(int count, out int firstVertex)
    {
        firstVertex = vertices.Count;
        CollectionsMarshal.SetCount(vertices, firstVertex + count);
        return CollectionsMarshal.AsSpan(vertices)[firstVertex..];
    }

    /// <summary>Appends triangles of vertices from the first given on, joining the last batch when it has the same state.</summary>
    internal void AddTriangles(CanvasBatch state, int firstVertex, ReadOnlySpan<int> triangles)
    {
        if (triangles.IsEmpty)
            return;
        int firstIndex = indices.Count;
        CollectionsMarshal.SetCount(indices, firstIndex + triangles.Length);
        Span<uint> added = CollectionsMarshal.AsSpan(indices)[firstIndex..];
        for (int i = 0; i < triangles.Length; i++)
            added[i] = (uint)(firstVertex + triangles[i]);

        if (batches.Count > 0 && batches[^1] with { FirstIndex = 0, IndexCount = 0 } == state)
            CollectionsMarshal.AsSpan(batches)[^1].IndexCount += triangles.Length;
        else
            batches.Add(state with { FirstIndex = firstIndex, IndexCount = triangles.Length });
    }
}
