namespace Rollhome.Engine;

/// <summary>A loop view with one item to a row. Rows may differ in height; one not yet seen is taken to be like the first template.</summary>
public sealed class LoopList : LoopView
{
    private Func<LoopList, int, LoopItem?> itemAt = null!;

    // Where each row starts, and one more entry for where a further row would.
    private float[] starts = [0];
    private float gap;

    protected override float ItemsLength => Math.Max(0, starts[^1] - gap);

    /// <summary>Starts the list. <paramref name="itemAt"/> fills a view from <see cref="LoopView.NewItem"/>, or gives none.</summary>
    public void Begin(int count, float gap, Func<LoopList, int, LoopItem?> itemAt)
    {
        (this.gap, this.itemAt) = (gap, itemAt);
        SetItemCount(count);
    }

    protected override void CountChanged()
    {
        int known = starts.Length;
        Array.Resize(ref starts, Count + 1);
        float step = starts.Length > known ? MeasureTemplate().Y + gap : 0;
        for (int i = known; i < starts.Length; i++)
            starts[i] = starts[i - 1] + step;
    }

    protected override float StartOf(int index) => starts[index];

    protected override (int First, int End) ItemsBetween(float from, float to) =>
        (Math.Max(0, RowAt(from)), Math.Min(Count, RowAt(to) + 1));

    protected override LoopItem? Request(int index)
    {
        if (itemAt(this, index) is not { } item)
            return null;
        float growth = item.Rect.Height + gap - (starts[index + 1] - starts[index]);
        if (Math.Abs(growth) < 0.1f)
            return item;
        // A row that lies wholly before the viewport must not push the visible ones along.
        if (StartPadding + starts[index + 1] <= Scrolled + 0.1f)
            Scroll.Shift(new Vector2(0, BottomUp ? -growth : growth));
        for (int i = index + 1; i < starts.Length; i++)
            starts[i] += growth;
        return item;
    }

    protected override float PlaceAcross(LoopItem item) => item.Rect.AnchoredPosition.X;

    private int RowAt(float distance)
    {
        int found = Array.BinarySearch(starts, distance);
        return found >= 0 ? found : ~found - 1;
    }
}
