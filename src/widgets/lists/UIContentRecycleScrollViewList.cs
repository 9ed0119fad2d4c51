/// <summary>
/// A long vertical list of rows of several looks and heights. Every row has a light record, and only the rows near
/// the viewport borrow a view from their template's pool.
/// </summary>
public class UIContentRecycleScrollViewList : ScrollRowList
{
    /// <summary>A row's place and look, and the view it has borrowed.</summary>
    public class VirtualListItem
    {
        public int Id;

        /// <summary>Y is the distance down from the content's top to the row's centre.</summary>
        public Vector3 Pos;
        public Vector2 Size;
        public Vector2 Padding;
        public string ItemKey = "";

        public UIContentScrollViewItem? BindItem { get; set; }
        public bool isBind => BindItem is not null;
    }

    // A scroll shorter than this is not worth an update.
    private const float UpdateStep = 10;

    /// <summary>How many rows have been declared with each template, over all layouts so far.</summary>
    public Dictionary<string, int> mItemPoolCreateCountDict = [];
    public List<VirtualListItem> ActiveItems = [];
    public VirtualListItem[] ItemList = [];

    /// <summary>The margin around the viewport within which rows have views.</summary>
    public float RecycleSize = 200;
    public float lastPos = float.MaxValue;

    public override float Percent
    {
        set
        {
            base.Percent = value;
            FollowScroll();
        }
    }

    public void Init(int count)
    {
        InitPrefabPool();
        Count = count;
        ItemList = new VirtualListItem[count];
        InitItemList();
        ScrollRect.Scrolled -= FollowScroll;
        ScrollRect.Scrolled += FollowScroll;
    }

    /// <summary>Lays the rows out again after <see cref="ScrollRowList.Count"/> has changed.</summary>
    public void RebuildVirtualItem()
    {
        Array.Resize(ref ItemList, Count);
        InitItemList();
    }

    public void RefreshAllItem() => ScrollUpdate(isRefreshAll: true, isForce: true);

    /// <summary>The world position of a row's centre, whether or not it has a view.</summary>
    public Vector3 GetRealPosition(int id) => Container.PointToWorld(new Vector3(0, -ItemList[id].Pos.Y, 0));

    /// <summary>A free view of a template, to be measured and not kept.</summary>
    public UIContentScrollViewItem? GetItemOnly(string name) => mItemPoolDict.GetValueOrDefault(name)?.FirstOrDefault();

    /// <summary>Declares that a row uses a template, so that its pool is warmed up.</summary>
    public void OnCreateAfter(string name, int id) => mItemPoolCreateCountDict[name]++;

    public void InitPrefabPool()
    {
        foreach (ItemTemplate template in mItemPrefabDataList)
        {
            mItemPoolCreateCountDict.TryAdd(template.Name, 0);
            CreateItem(template.Name);
        }
    }

    public void InitItemList()
    {
        // A row may move, change its template or cease to exist, so none keeps its view through a new layout.
        bool wasShowing = ActiveItems.Count > 0;
        while (ActiveItems.Count > 0)
            RecycleItem(ActiveItems[^1]);

        for (int row = 0; row < Count; row++)
        {
            VirtualListItem item = ItemList[row] ??= new VirtualListItem();
            _OnCreateItem(this, row, item);
            (item.Id, item.Padding) = (row, new Vector2(Space));
        }
        UpdateContentSize();
        foreach ((string name, List<UIContentScrollViewItem> pool) in mItemPoolDict)
            WarmUp(name, pool);
        if (wasShowing)
            ScrollUpdate(isRefreshAll: false, isForce: true);
    }

    public void UpdateContentSize()
    {
        float y = StartPadding;
        foreach (VirtualListItem item in ItemList)
        {
            item.Pos.Y = y + item.Size.Y / 2;
            y += item.Size.Y + (item == ItemList[^1] ? 0 : item.Padding.Y);
        }
        ScrollRect.Content.Height = y + EndPadding;
    }

    public void ScrollUpdate(bool isRefreshAll, bool isForce)
    {
        float scrolled = ScrollRect.Content.AnchoredPosition.Y;
        if (ItemList.Length == 0 || (!isForce && Math.Abs(lastPos - scrolled) < UpdateStep))
            return;
        float top = Math.Max(Math.Abs(scrolled) - RecycleSize, 0);
        float viewport = ScrollRect.Viewport.Height;
        float bottom = top + viewport;

        // The estimate takes the rows to be of one height; where they are not, it must not pass a visible row.
        int first = Math.Clamp((int)(top / ScrollRect.Content.Height * ItemList.Length), 0, ItemList.Length - 1);
        while (first > 0 && ItemList[first - 1].Pos.Y + ItemList[first - 1].Size.Y / 2 > scrolled)
            first--;
        int last = first;
        foreach (VirtualListItem item in ItemList.AsSpan(first))
        {
            last = item.Id;
            UpdateItem(item, 1, isRefreshAll);
            if (item.Pos.Y >= bottom + RecycleSize)
                break;
        }

        // Rows are let go in a wider band than they are bound in, so that none flickers at an edge.
        for (int i = ActiveItems.Count - 1; i >= 0; i--)
        {
            float centre = ActiveItems[i].Pos.Y;
            bool inSight = Math.Abs(centre - scrolled - viewport / 2) < (viewport + ActiveItems[i].Size.Y) / 2;
            if (!inSight && (centre > bottom + 1.5f * RecycleSize || centre < top - 0.5f * RecycleSize))
                RecycleItem(ActiveItems[i]);
            else if (ActiveItems[i].Id < first || ActiveItems[i].Id > last)
                UpdateItem(ActiveItems[i], 1, isRefreshAll);
        }
        lastPos = Container.AnchoredPosition.Y;
    }

    /// <summary>Fills a view with a row's data.</summary>
    protected virtual void _OnItemChange(UIContentScrollViewItem view, int itemIndex) { }

    /// <summary>Sets a row's <c>ItemKey</c> and <c>Size</c>, and calls <see cref="OnCreateAfter"/> once.</summary>
    protected virtual void _OnCreateItem(UIContentRecycleScrollViewList list, int itemIndex, VirtualListItem item)
    {
        item.ItemKey = mItemPrefabDataList[0].Name;
        item.Size = GetItemOnly(item.ItemKey)!.Rect.Size;
        OnCreateAfter(item.ItemKey, itemIndex);
    }

    protected override (float Height, float Centre) MeasureRow(int row) => (ItemList[row].Size.Y, ItemList[row].Pos.Y);

    private void FollowScroll() => ScrollUpdate(isRefreshAll: false, isForce: false);

    private void WarmUp(string name, List<UIContentScrollViewItem> pool)
    {
        if (pool.Count >= mItemPoolCreateCountDict[name])
            return;
        float band = (ScrollRect.Viewport.Height + 2 * RecycleSize) * 1.5f;
        int wanted = Math.Min((int)(band / pool[0].Rect.Height), Count);
        while (pool.Count < wanted + 2)
            CreateItem(name);
    }

    /// <summary>Adds a hidden view to a template's pool.</summary>
    private void CreateItem(string name)
    {
        ItemTemplate template = mItemPrefabDataList.First(candidate => candidate.Name == name);
        var view = template.Create<UIContentScrollViewItem>(Container);
        view.Rect.AnchorMin = view.Rect.AnchorMin with { Y = 1 };
        view.Rect.AnchorMax = view.Rect.AnchorMax with { Y = 1 };
        view.Transform.LocalScale = Vector3.Zero;
        AddToPool(name, view);
    }

    private void UpdateItem(VirtualListItem item, int axis, bool isRefresh)
    {
        if (item.BindItem is null)
        {
            item.BindItem = CreateItemWithCache(item.ItemKey, item.Id);
            Vector2 position = item.BindItem.Rect.AnchoredPosition;
            position[axis] = -item.Pos[axis];
            item.BindItem.Rect.AnchoredPosition = position;
            item.BindItem.ItemIndex = item.Id;
            ActiveItems.Add(item);
        }
        else if (!isRefresh)
        {
            return;
        }
        _OnItemChange(item.BindItem, item.Id);
    }

    private UIContentScrollViewItem CreateItemWithCache(string name, int id)
    {
        if (mItemPoolDict[name].Count == 0)
            CreateItem(name);
        return TakeFromPool(name, id)!;
    }

    private void RecycleItem(VirtualListItem item)
    {
        ActiveItems.Remove(item);
        item.BindItem!.Transform.LocalScale = Vector3.Zero;
        AddToPool(item.ItemKey, item.BindItem);
        item.BindItem = null;
    }
}
