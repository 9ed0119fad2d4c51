/// <summary>A recycling list of made-up standings, two rows of which have a look and a height of their own.</summary>
public class RecycleScrollViewTest : UIContentRecycleScrollViewList
{
    public const string Plain = "Item";
    public const string RankUp = "Item_RankUp";
    public const string RankDown = "Item_RankDown";

    public RecycleScrollViewTest() => Count = 99;

    protected override void Started()
    {
        Init(Count);
        RefreshAllItem();
    }

    protected override void _OnCreateItem(UIContentRecycleScrollViewList list, int itemIndex, VirtualListItem item)
    {
        // Indices start at 0, so the special rows show ranks 30 and 60. The key is set first
        // because the size below is looked up by it.
        item.ItemKey = itemIndex switch
        {
            29 => RankUp,
            59 => RankDown,
            _ => Plain,
        };
        item.Size = GetItemOnly(item.ItemKey)!.Rect.Size;
        OnCreateAfter(item.ItemKey, itemIndex);
    }

    protected override void _OnItemChange(UIContentScrollViewItem view, int itemIndex)
    {
        // Pairs the row's numbers with values in the order they are found, stopping at the shorter
        // list. Index 0 gets 1, 100, 6 and 200; index 98 gets 99, 100, 6 and 4.
        foreach (
            (RvTextNumber text, int value) in view.FindAllBelow<RvTextNumber>()
                .Zip([itemIndex + 1, 100, 6, 200 - 2 * itemIndex])
        )
            text.number = value;
    }
}
