using static UIContentScrollViewList;

/// <summary>What the plain and the recycling scroll list share: their settings, and scrolling to a row.</summary>
public abstract class ScrollRowList : Component
{
    public ScrollArea ScrollRect = null!;

    /// <summary>Holds the row views. It hangs from its top edge.</summary>
    public AnchoredRect Container = null!;

    /// <summary>The free views of each template, by its name.</summary>
    public Dictionary<string, List<UIContentScrollViewItem>> mItemPoolDict = [];
    public List<ItemTemplate> mItemPrefabDataList = [];
    public float StartPadding;
    public float EndPadding;
    public float Space;
    public int Count;
    public ScrollDir Dir;

    /// <summary>1 at the top of the list, 0 at its bottom.</summary>
    public virtual float Percent
    {
        get => ScrollRect.VerticalPosition;
        set => ScrollRect.VerticalPosition = value;
    }

    /// <summary>Scrolls a row to the middle of the viewport.</summary>
    /// <returns>The tween, or null when it took no time.</returns>
    public Tween? MovePanelToIndex(int id, float time)
    {
        float end = Maths.Clamp01(GetRowScrollPosition(id, ScrollPosType.Center));
        if (time > 0)
            return Tween.To(Owner, () => Percent, percent => Percent = percent, end, time);
        Percent = end;
        return null;
    }

    /// <summary>The <see cref="Percent"/> that shows a row at that place. Top and bottom assume rows of one height.</summary>
    public float GetRowScrollPosition(int row, ScrollPosType posType)
    {
        (float height, float centre) = MeasureRow(row);
        float viewport = ScrollRect.Viewport.Height;
        float travel = ScrollRect.Content.Height - viewport;
        float scrolled = posType switch
        {
            ScrollPosType.Top => height * row,
            ScrollPosType.Center => Math.Max(0, Math.Abs(centre) - viewport / 2),
            ScrollPosType.Bottom => height * (row + 1) - viewport,
            _ => 0,
        };
        return Maths.InverseLerp(travel, 0, travel < scrolled ? Math.Max(0, travel) : scrolled);
    }

    /// <summary>A row's height, and how far its centre lies from the top of the content.</summary>
    protected abstract (float Height, float Centre) MeasureRow(int row);

    protected void AddToPool(string name, UIContentScrollViewItem view)
    {
        if (!mItemPoolDict.TryGetValue(name, out List<UIContentScrollViewItem>? pool))
            mItemPoolDict[name] = pool = [];
        pool.Add(view);
    }

    /// <summary>Takes the first free view of a template for a row; none when there is no free one.</summary>
    protected UIContentScrollViewItem? TakeFromPool(string name, int row)
    {
        if (mItemPoolDict.GetValueOrDefault(name) is not [var view, ..] pool)
            return null;
        pool.RemoveAt(0);
        view.Transform.LocalScale = Vector3.One;
        view.Transform.SiblingIndex = row;
        return view;
    }
}
