/// <summary>A short vertical list: every row has a view of its own, and a column layout places them.</summary>
public class UIContentScrollViewList : ScrollRowList
{
    public enum ScrollDir
    {
        Top2Bottom,
        Bottom2Top,
    }

    public enum ScrollPosType
    {
        Top,
        Center,
        Bottom,
    }

    public Dictionary<string, ItemTemplate> mItemObjPoolDict = [];
    public UIContentScrollViewItem?[] ItemList = [];
    public ColumnLayout LayoutGroup = null!;

    /// <summary>Takes the rows from views already placed under the container, instead of building them.</summary>
    public bool CacheMode;

    public void Init(int count)
    {
        InitPrefabPool();
        Count = count;
        ItemList = new UIContentScrollViewItem?[count];
        InitItemList();
    }

    public void InitPrefabPool()
    {
        if (CacheMode)
            Container.Owner.FindAllBelow<UIContentScrollViewItem>().ForEach(view => AddToPool(view.Name, view));
        else
            mItemObjPoolDict = mItemPrefabDataList.ToDictionary(template => template.Name);
    }

    public void InitItemList()
    {
        bool downwards = Dir == ScrollDir.Top2Bottom;
        (float top, float bottom) = downwards ? (StartPadding, EndPadding) : (EndPadding, StartPadding);
        LayoutGroup.Align = downwards ? Align.Top : Align.Bottom;
        LayoutGroup.Padding = LayoutGroup.Padding with { Top = (int)top, Bottom = (int)bottom };
        LayoutGroup.Spacing = Space;
        RefreshAllItem();
        foreach (UIContentScrollViewItem unused in mItemPoolDict.Values.SelectMany(pool => pool))
            unused.Owner.Active = false;
    }

    public void RefreshAllItem()
    {
        for (int row = 0; row < Count; row++)
            _OnGetItem(this, row).ItemIndex = row;
    }

    /// <summary>The view of a row, made or taken from the named template the first time.</summary>
    public UIContentScrollViewItem? GetOrCreateItem(string name, int itemIndex) =>
        ItemList[itemIndex] ??= CacheMode
            ? TakeFromPool(name, itemIndex)
            : mItemObjPoolDict[name].Create<UIContentScrollViewItem>(Container);

    /// <summary>Returns the filled view of a row, normally one from <see cref="GetOrCreateItem"/>.</summary>
    protected virtual UIContentScrollViewItem _OnGetItem(UIContentScrollViewList list, int itemIndex) =>
        GetOrCreateItem(CacheMode ? mItemPoolDict.Keys.First() : mItemPrefabDataList[0].Name, itemIndex)!;

    protected override (float Height, float Centre) MeasureRow(int row)
    {
        Container.LayOut();
        AnchoredRect view = ItemList[row]!.Rect;
        return (view.Height, view.AnchoredPosition.Y);
    }
}
