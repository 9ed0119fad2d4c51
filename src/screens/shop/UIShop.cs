/// <summary>The skin shop: a tab each for balls, grounds and trails. The board learns of new choices when it closes.</summary>
public partial class UIShop : UIAnimationRoot
{
    /// <summary>The tabs in the order in which their changes are posted.</summary>
    private static readonly int[] PostingOrder = [1, 0, 2];

    public UITabButtonSelects uiTabSelect = null!;
    public UIShopLoopView GridView = null!;

    /// <summary>Each tab's selection when the shop opened.</summary>
    public int[] CurrentIds = new int[3];

    /// <summary>Where the free coins fly from.</summary>
    public Image target = null!;
    public MoneyBar MoneyBar = null!;
    public Label title = null!;
    public Shop Shop = null!;

    private static int FreeCoins => DataTables.I.Get<GameConfig>().free_earing_money;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        Shop = DataTables.I.Get<Shop>();
        uiTabSelect.Init();
        uiTabSelect.OnButtonSwitch = OnSelectChange;
        uiTabSelect.Id = 0;
        CurrentIds = [.. SkinShelf.All.Select(shelf => shelf.Selected)];
    }

    public override void OnClose()
    {
        base.OnClose();
        foreach (int tab in PostingOrder.Where(tab => SkinShelf.All[tab].Selected != CurrentIds[tab]))
            SkinShelf.All[tab].PostChange();
        GlobalSetting.PlayerSetting.SaveAndDump();
        RedPointManager.OnChange(RP_ChangeId.Money);
    }

    public override bool PausesLevel => true;

    public void OnSelectChange(int tab)
    {
        title.Text = Shop.ShopTitle[tab + 1];
        GridView.Owner.Active = true;
        GridView.Switch(tab);
    }

    public void OnFreeEaringAd() =>
        TarnAdHelper.ShowRewardVideo(
            () =>
            {
                GameHelper.AddMoney(FreeCoins, true);
                UIImageFly.Fly(FreeCoins, target.Transform, MoneyBar);
                GridView.Refresh();
            },
            "Shop_FreeEaring"
        );
}
