namespace Rollhome.Engine;

/// <summary>
/// Writes graphics into a draw list, leaving out those that are clipped away or lie under an opaque screen or panel.
/// </summary>
internal static class CanvasPainter
{
    // Text and effects may reach this far (in canvas units) out of a rectangle that is itself out of sight.
    private const float Overhang = 200;

    // The share of the display that an opaque part must cover to be drawn without blending, worth two more draw calls.
    private const float LargeSolid = 1 / 8f;

    // Below this alpha a holding group is left out of the frame that takes its picture, which it would cost a whole
    // frame's drawing of the group to barely show in.
    private const float Faint = 0.25f;

    private static readonly List<GraphicMesh?> Meshes = [];

    // The large opaque parts, by the graphic they belong to.
    private static readonly List<(int Entry, ScreenBox Box)> Solids = [];

    /// <param name="held">The first hold under way among the entries.</param>
    public static void Paint(
        ReadOnlySpan<GraphicOrder.Entry> entries,
        CanvasDrawList list,
        GraphicOrder.Hold? held = null
    )
    {
        // Pictures that the frame finds unpainted are painted side by side, and the frame is then written again.
        RasterCache.IsGathering = true;
        try
        {
            Write(entries, list, held);
        }
        finally
        {
            RasterCache.IsGathering = false;
        }
        if (RasterCache.PaintGathered())
            Write(entries, list, held);
    }

    private static void Write(ReadOnlySpan<GraphicOrder.Entry> entries, CanvasDrawList list, GraphicOrder.Hold? held)
    {
        list.Clear();
        int first = entries.Length - 1;
        while (first >= 0 && !CoversDisplay(entries[first]))
            first--;
        list.CoversScene = first >= 0;
        // Behind an opaque screen nothing needs holding. Otherwise the hold's picture, once taken, stands for the scene
        // and the graphics behind. The frame that takes it lays any dim on by itself, as the picture must not have it,
        // and leaves out what of the group still barely shows, which shows from the next frame. Only what lies behind
        // may hide graphics or the scene there, as the picture must hold all that the group does not cover.
        GraphicOrder.Hold? hold = list.CoversScene ? null : held;
        RenderTexture? backdrop = hold is { } under ? Presentation.HeldPictureOf(under.Number) : null;
        if (backdrop is not null)
            entries = entries[hold!.Value.Behind..];
        GraphicOrder.Hold? taking = backdrop is null ? hold : null;
        ReadOnlySpan<GraphicOrder.Entry> shown = entries[Math.Max(first, 0)..];
        int dim = taking is null ? FindDim(shown) : -1;
        if (dim >= 0)
            list.Dim = Premultiply(ColorOf(shown[dim])).Rounded();
        if (backdrop is not null)
            list.AddBackdrop(backdrop, dim >= 0 ? DimRole.UnderDim : DimRole.None);
        Meshes.Clear();
        Solids.Clear();
        for (int i = 0; i < shown.Length; i++)
        {
            // What is left out is still brought up to date, so that its pictures are ready for the next frame.
            GraphicMesh? mesh = Prepare(shown[i]);
            if (shown[i].State.Hold == taking?.Number && shown[i].State.Alpha < Faint)
                mesh = null;
            Meshes.Add(mesh);
            if (
                mesh is not null
                && (taking is null || i < taking.Value.Behind)
                && SolidBox(shown[i], mesh) is { } box
                && box.Area >= ScreenBox.WholeDisplay.Area * LargeSolid
            )
                Solids.Add((i, box));
        }
        for (int i = 0; i < shown.Length; i++)
        {
            if (i == taking?.Behind)
                list.TakeBackdrop(taking.Value.Number, Presentation.HeldPictureToTake());
            if (Meshes[i] is { } mesh && !IsHidden(i, shown[i]))
                Append(
                    shown[i],
                    mesh,
                    list,
                    i < dim ? DimRole.UnderDim
                        : i == dim ? DimRole.IsDim
                        : DimRole.None
                );
        }
        if (shown.Length == taking?.Behind)
            list.TakeBackdrop(taking.Value.Number, Presentation.HeldPictureToTake());
        ScreenBox? largest = null;
        foreach ((_, ScreenBox box) in Solids)
        {
            if (box.Area > (largest?.Area ?? 0))
                largest = box;
        }
        if (backdrop is null)
            list.Covered = largest is { } covered ? WholePixelsOf(covered) : null;
        Meshes.Clear();
    }

    /// <summary>Where on the display the graphic is opaque throughout, if anywhere: its middle or all of it.</summary>
    private static ScreenBox? SolidBox(in GraphicOrder.Entry entry, GraphicMesh mesh)
    {
        Graphic graphic = entry.Graphic;
        if (graphic.Rect.ToScreen is not { M12: 0, M21: 0 } || entry.State.Alpha * graphic.Tint.A < 1)
            return null;
        Rect? area = graphic.IsSolid ? graphic.Rect.Area : mesh.Solid?.Area;
        return area is { } solid ? ScreenBox.Around(solid, graphic.Rect.ToScreen).Within(entry.State.Clip) : null;
    }

    /// <summary>Whether a large opaque part drawn later hides the whole graphic.</summary>
    private static bool IsHidden(int index, in GraphicOrder.Entry entry)
    {
        ScreenBox seen = ScreenBox
            .Around(entry.Graphic.MeshBounds, entry.Graphic.Rect.ToScreen)
            .Within(entry.State.Clip);
        foreach ((int solid, ScreenBox box) in Solids)
        {
            if (solid > index && box.Contains(seen))
                return true;
        }
        return false;
    }

    /// <summary>The pixels whose middles lie inside, which drawing the box fills wholly.</summary>
    private static Rect WholePixelsOf(ScreenBox box)
    {
        var min = new Vector2(MathF.Ceiling(box.Min.X - 0.5f), MathF.Ceiling(box.Min.Y - 0.5f));
        var max = new Vector2(MathF.Floor(box.Max.X + 0.5f), MathF.Floor(box.Max.Y + 0.5f));
        return Rect.Between(min, Vector2.Max(min, max));
    }

    private static bool CoversDisplay(in GraphicOrder.Entry entry) => Spans(entry) && IsOpaque(entry);

    private static bool Spans(in GraphicOrder.Entry entry) =>
        entry.Graphic.Rect.ScreenBox.Within(entry.State.Clip).Grown(0.49f).Contains(ScreenBox.WholeDisplay)
        && entry.Graphic.Rect.ToScreen is { M12: 0, M21: 0 }
        && Prepare(entry) is not null;

    /// <summary>
    /// The first plain, translucent rectangle over the whole display, if only graphics of the plain shader lie under it:
    /// those can be darkened as they are drawn, which the dim would do. Otherwise -1.
    /// </summary>
    private static int FindDim(ReadOnlySpan<GraphicOrder.Entry> entries)
    {
        for (int i = 0; i < entries.Length; i++)
        {
            Graphic graphic = entries[i].Graphic;
            if (graphic.Material is not null)
                return -1;
            if (
                graphic is Image { Sprite: null, Mode: ImageMode.Plain }
                && !graphic.HasEffects
                && ColorOf(entries[i]).A < 1
                && Spans(entries[i])
                && ScreenBox.Around(graphic.MeshBounds, graphic.Rect.ToScreen).Contains(ScreenBox.WholeDisplay)
            )
                return i;
        }
        return -1;
    }

    private static bool IsOpaque(in GraphicOrder.Entry entry) =>
        entry.Graphic.IsSolid && entry.State.Alpha * entry.Graphic.Tint.A >= 1;

    /// <summary>The graphic's mesh, brought up to date; none when it is far out of sight or has nothing to draw.</summary>
    private static GraphicMesh? Prepare(in GraphicOrder.Entry entry)
    {
        Graphic graphic = entry.Graphic;
        if (
            !graphic.RoamsFreely
            && graphic.Rect.ScreenBox.Grown(Overhang * entry.State.CanvasScale).Within(entry.State.Clip).IsEmpty
        )
            return null;
        Matrix3x2 toScreen = graphic.Rect.ToScreen;
        float scale = Math.Max(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));
        graphic.FollowScale(scale, entry.State.CanvasScale);
        GraphicMesh mesh = graphic.Mesh;
        return mesh.Texture is null || mesh.Indices.IsEmpty ? null : mesh;
    }

    private static void Append(in GraphicOrder.Entry entry, GraphicMesh mesh, CanvasDrawList list, DimRole dim)
    {
        (Graphic graphic, ScreenBox clip) = (entry.Graphic, entry.State.Clip);
        Matrix3x2 toScreen = graphic.Rect.ToScreen;
        ScreenBox seen = ScreenBox.Around(graphic.MeshBounds, toScreen).Within(clip);
        if (seen.IsEmpty)
            return;

        // Skipping the blend is worth a draw call only for a large area.
        bool opaque = IsOpaque(entry) && seen.Area > ScreenBox.WholeDisplay.Area / 4;
        Rect? scissor = clip == ScreenBox.WholeDisplay ? null : clip.ToRect();
        var state = new CanvasBatch(mesh.Texture!, graphic.Material, scissor, opaque, 0, 0, dim);
        Span<GraphicVertex> local = mesh.Vertices;
        Span<CanvasVertex> drawn = list.AddVertices(local.Length, out int firstVertex);
        ReadOnlySpan<int> indices = mesh.Indices;
        // A large opaque middle is drawn without blending, between the edges around it.
        if (
            !opaque
            && mesh.Solid is { } solid
            && SolidBox(entry, mesh) is { } box
            && box.Area >= ScreenBox.WholeDisplay.Area * LargeSolid
        )
        {
            int end = solid.FirstIndex + solid.IndexCount;
            list.AddTriangles(state, firstVertex, indices[..solid.FirstIndex]);
            list.AddTriangles(state with { Opaque = true }, firstVertex, indices[solid.FirstIndex..end]);
            list.AddTriangles(state, firstVertex, indices[end..]);
        }
        else
            list.AddTriangles(state, firstVertex, indices);
        Color tint = TintOf(entry);
        uint packed = 0;
        for (int i = 0; i < local.Length; i++)
        {
            ref GraphicVertex vertex = ref local[i];
            if (i == 0 || vertex.Color != local[i - 1].Color)
                packed = Premultiply(vertex.Color * tint).Pack();
            drawn[i] = new CanvasVertex
            {
                Position = Vector2.Transform(vertex.Position, toScreen),
                Uv = new Vector2(vertex.Uv.X, 1 - vertex.Uv.Y),
                Color = packed,
                Extra = new Vector4(vertex.Uv1, vertex.Uv2.X, vertex.Uv2.Y),
            };
        }
    }

    private static Color TintOf(in GraphicOrder.Entry entry) =>
        entry.Graphic.Tint.WithAlpha(entry.Graphic.Tint.A * entry.State.Alpha);

    /// <summary>The colour of a graphic that has one throughout.</summary>
    private static Color ColorOf(in GraphicOrder.Entry entry) => entry.Graphic.Color * TintOf(entry);

    private static Color Premultiply(Color color) => color * new Color(color.A, color.A, color.A);
}
