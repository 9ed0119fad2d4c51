/// <summary>One skin in the shop's grid, with the button that buys, unlocks or wears it.</summary>
public partial class UIShopLoopViewItem : LoopItem
{
    public UIStatusImage bg = null!;
    public UIImage_AjustSprite ico = null!;
    public UILayout uILayout = null!;

    /// <summary>Every price label. The first is where the price is kept.</summary>
    public RvTextNumber[] MoneyCount = [];
    public Label title = null!;
    public Image Lock = null!;
    public Image flagNew = null!;

    /// <summary>The skin's id within its kind.</summary>
    public int Id;
    public new int Index;

    /// <inheritdoc cref="_ShopGridItem.type"/>
    public int buyType;
    public bool isNew;
    public UIShopLoopView root = null!;

    private enum Layout
    {
        Buy,
        Ad,
        TooDear,
        Owned,
        Selected,
        NotOnSale,
    }

    private enum Background
    {
        Locked,
        Owned,
        Selected,
        NotOnSale,
    }

    /// <summary>
    /// Read back from the background, so after a change of selection it stays stale until
    /// RefreshLayout has run on this cell.
    /// </summary>
    public bool isSelect => bg.index == (int)Background.Selected;

    /// <summary>
    /// Needs at least one label in MoneyCount, and SetInfo must have run.
    /// </summary>
    private int Price => MoneyCount[0].number;

    /// <summary>
    /// Fills the cell for one skin. RefreshLayout comes last because it reads root, Id, buyType and
    /// the price held by the first label.
    /// </summary>
    public void SetInfo(
        int index,
        int id,
        Sprite? sprite,
        string name,
        int buyType,
        int price,
        bool isNew,
        UIShopLoopView root
    )
    {
        (Index, Id, this.buyType, this.isNew, this.root) = (index, id, buyType, isNew, root);
        title.Text = name;
        ico.SetSprite(sprite);
        foreach (RvTextNumber label in MoneyCount)
            label.number = price;
        RefreshLayout();
    }

    /// <summary>
    /// Being unlocked outranks the way of buying: an owned skin shows as Owned or Selected whatever
    /// its buyType. A locked one for coins depends on the balance, so at a price of 500 the player
    /// sees TooDear with 499 coins and Buy with 500.
    /// </summary>
    public void RefreshLayout()
    {
        bool locked = root.IsLock(Id);
        (Layout layout, Background background) = (locked, buyType) switch
        {
            (false, _) when root.IsSelect(Id) => (Layout.Selected, Background.Selected),
            (false, _) => (Layout.Owned, Background.Owned),
            (_, SkinShelf.ForCoins) => (GameDefine.money >= Price ? Layout.Buy : Layout.TooDear, Background.Locked),
            (_, SkinShelf.ForAd) => (Layout.Ad, Background.Locked),
            _ => (Layout.NotOnSale, Background.NotOnSale),
        };
        uILayout.SwitchLayout((int)layout);
        bg.SetStatus((int)background);
        flagNew.SetAlpha(locked && isNew ? 1 : 0);
    }

    public void Select(int id)
    {
        root.Select(id);
        root.selectItem = this;
    }

    public void OnButtonClick(Button button)
    {
        switch (button.Name)
        {
            // The guard itself takes the payment. If UseMoney returns false, no case matches and
            // nothing is unlocked.
            case "Btn_Buy" when GameHelper.UseMoney(Price, true):
                Unlock();
                // What is left may no longer pay for the other cells.
                root.Refresh();
                MoneyBar.Refresh(true);
                break;
            case "Btn_Ad":
                // Unlock is handed over as the video's callback. No coins are spent on this path,
                // so the money bar is left as it is.
                TarnAdHelper.ShowRewardVideo(Unlock, FormattableString.Invariant($"ShopItem_{root.typeId}"));
                break;
            case "Btn_Select":
                Wear();
                break;
        }
    }

    /// <summary>
    /// The status is stored before Wear, because RefreshLayout asks root.IsLock and would otherwise
    /// still draw the skin as locked.
    /// </summary>
    private void Unlock()
    {
        root.SetStatus(Id, 1);
        Wear();
        root.Celebrate();
    }

    /// <summary>
    /// Select has to precede RefreshLayout, which asks root.IsSelect to tell Selected from Owned.
    /// </summary>
    private void Wear()
    {
        Select(Id);
        RefreshLayout();
        Pop(from: 0.88f, seconds: 0.3f);
    }
}
