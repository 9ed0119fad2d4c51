namespace Rollhome.Engine;

/// <summary>Writes graphics into a draw list, leaving out those that are clipped away or lie under an opaque screen.</summary>
internal static class CanvasPainter
{
    // Text and effects may reach this far (in canvas units) out of a rectangle that is itself out of sight.
    private const float Overhang = 200;

    public static void Paint(ReadOnlySpan<GraphicOrder.Entry> entries, CanvasDrawList list)
    {
        list.Clear();
        int first = entries.Length - 1;
        while (first >= 0 && !CoversDisplay(entries[first]))
            first--;
        list.CoversScene = first >= 0;
        foreach (ref readonly GraphicOrder.Entry entry in entries[Math.Max(first, 0)..])
        {
            if (Prepare(entry) is { } mesh)
                Append(entry, mesh, list);
        }
    }

    private static bool CoversDisplay(in GraphicOrder.Entry entry) =>
        entry.Graphic.Rect.ScreenBox.Within(entry.State.Clip).Grown(0.49f).Contains(ScreenBox.WholeDisplay)
        && entry.Graphic.Rect.ToScreen is { M12: 0, M21: 0 }
        && Prepare(entry) is not null
        && IsOpaque(entry);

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

    private static void Append(in GraphicOrder.Entry entry, GraphicMesh mesh, CanvasDrawList list)
    {
        (Graphic graphic, ScreenBox clip) = (entry.Graphic, entry.State.Clip);
        Matrix3x2 toScreen = graphic.Rect.ToScreen;
        ScreenBox seen = ScreenBox.Around(graphic.MeshBounds, toScreen).Within(clip);
        if (seen.IsEmpty)
            return;

        // Skipping the blend is worth a draw call only for a large area.
        bool opaque = IsOpaque(entry) && seen.Area > ScreenBox.WholeDisplay.Area / 4;
        Rect? scissor = clip == ScreenBox.WholeDisplay ? null : clip.ToRect();
        var state = new CanvasBatch(mesh.Texture!, graphic.Material, scissor, opaque, 0, 0);
        Span<GraphicVertex> local = mesh.Vertices;
        Span<CanvasVertex> drawn = list.Append(state, local.Length, mesh.Indices);
        Color tint = graphic.Tint.WithAlpha(graphic.Tint.A * entry.State.Alpha);
        uint packed = 0;
        for (int i = 0; i < local.Length; i++)
        {
            ref GraphicVertex vertex = ref local[i];
            if (i == 0 || vertex.Color != local[i - 1].Color)
                packed = Premultiply(vertex.Color * tint);
            drawn[i] = new CanvasVertex
            {
                Position = Vector2.Transform(vertex.Position, toScreen),
                Uv = new Vector2(vertex.Uv.X, 1 - vertex.Uv.Y),
                Color = packed,
                Extra = new Vector4(vertex.Uv1, vertex.Uv2.X, vertex.Uv2.Y),
            };
        }
    }

    private static uint Premultiply(Color color) => (color * new Color(color.A, color.A, color.A)).Pack();
}
