namespace Rollhome.Engine;

/// <summary>Places children in equal cells, row by row. A short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    /// <summary>The size given to every child. None leaves them as they are, in cells that fit the largest.</summary>
    public Vector2? CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    protected override void Arrange(List<AnchoredRect> items)
    {
        Vector2 largest = default;
        foreach (AnchoredRect item in items)
            largest = Vector2.Max(largest, item.Size);
        Vector2 cell = CellSize ?? largest;
        Vector2 step = cell + Spacing;
        int columns = Math.Min(Columns, items.Count);
        int rows = (items.Count + Columns - 1) / Columns;
        Vector2 corner = Hold(Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * step - Spacing));
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            int missing = row == rows - 1 ? rows * columns - items.Count : 0;
            Vector2 size = CellSize ?? items[i].Size;
            Vector2 offset = new Vector2(column + missing * Align.Fraction().X, row) * step + (cell - size) / 2;
            Place(items[i], corner + new Vector2(offset.X, -offset.Y), size);
        }
    }
}
