/// <summary>The shop's grid: the skins of one tab, which of them are owned, and which one is worn.</summary>
public partial class UIShopLoopView : UIScrollLoopGridView
{
    public int Count = 9;
    public _ShopGridItem[] dataList = [];
    public _ShopItem[] itemList = [];

    /// <summary>The tab, as an index into <see cref="SkinShelf.All"/>.</summary>
    public int typeId;

    /// <summary>The player's own flags for the tab, by skin id; 0 is locked.</summary>
    public int[] ItemStatus = [];
    public SettingNode_PlayerSetting PlayerSetting = null!;

    /// <summary>The cell that last showed the selected skin.</summary>
    public UIShopLoopViewItem? selectItem;
    public Shop DataShop = null!;

    private SkinShelf Shelf => SkinShelf.All[typeId];

    public void Switch(int typeId)
    {
        this.typeId = typeId;
        dataList = Shelf.Rows(DataShop);
        ItemStatus = PlayerSetting.GetOwnedFlags(Shelf.ItemType)!;
        Count = dataList.Length;
        mLoopGridView.SetItemCount(Count);
        mLoopGridView.MoveTo(0, offset: -100);
        Refresh();
        DealCells();
    }

    public bool IsLock(int id) => id >= 0 && ItemStatus[id] == 0;

    public bool IsSelect(int id) => id == Shelf.Selected;

    public void Select(int id)
    {
        Shelf.Selected = id;
        selectItem?.RefreshLayout();
    }

    public void SetStatus(int id, int status)
    {
        ItemStatus[id] = status;
        PlayerSetting.SaveAndDump();
    }

    protected override void Created()
    {
        DataShop = DataTables.I.Get<Shop>();
        itemList = DataShop.ShopItem;
        PlayerSetting = GlobalSetting.PlayerSetting;
        Init(Count);
    }

    protected override void _OnGetItemByRowColumn(LoopGrid grid, int itemIndex, int row, int column, LoopItem item)
    {
        // The first cells are made before any tab has been chosen.
        if (itemIndex >= dataList.Length)
            return;
        _ShopGridItem offer = dataList[itemIndex];
        _ShopItem skin = itemList[offer.itemId];
        var cell = (UIShopLoopViewItem)item;
        Sprite? picture = SkinShelf.PictureOf(skin);
        cell.SetInfo(itemIndex, skin.refId, picture, offer.name, offer.type, offer.price, offer.isNew, this);
        if (cell.isSelect)
            selectItem = cell;
    }
}
