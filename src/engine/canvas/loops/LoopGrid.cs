namespace Rollhome.Engine;

/// <summary>A loop view of equal cells in a fixed number of columns, filled row by row from the container's left side.</summary>
public sealed class LoopGrid : LoopView
{
    /// <summary>Fills a view from <see cref="LoopView.NewItem"/> with the item at this place, or gives none.</summary>
    public delegate LoopItem? CellSource(LoopGrid grid, int index, int row, int column);

    private CellSource cellAt = null!;

    public int Columns { get; set; } = 1;

    /// <summary>The gaps between columns and between rows.</summary>
    public Vector2 Gap { get; set; }

    /// <summary>The size of the first template; known once the grid has begun.</summary>
    public Vector2 CellSize { get; private set; }

    protected override float ItemsLength => Math.Max(0, (Count + Columns - 1) / Columns * RowStep - Gap.Y);

    private float RowStep => CellSize.Y + Gap.Y;

    public void Begin(int count, CellSource cellAt)
    {
        (this.cellAt, CellSize) = (cellAt, MeasureTemplate());
        SetItemCount(count);
    }

    protected override float StartOf(int index) => index / Columns * RowStep;

    protected override (int First, int End) ItemsBetween(float from, float to) =>
        (Math.Max(0, (int)(from / RowStep)) * Columns, Math.Min(Count, ((int)(to / RowStep) + 1) * Columns));

    protected override LoopItem? Request(int index) => cellAt(this, index, index / Columns, index % Columns);

    protected override float PlaceAcross(LoopItem item)
    {
        item.Rect.Anchor = item.Rect.Anchor with { X = 0 };
        return item.Index % Columns * (CellSize.X + Gap.X) + CellSize.X * item.Rect.Pivot.X;
    }
}
