/// <summary>The badge of a shop tab: it shows while the player's coins would buy one of that tab's locked skins.</summary>
public class UIShopRedPoint : Component
{
    /// <summary>The pulse; its object is the badge.</summary>
    public RvLerpAnimation animation = null!;

    /// <summary>The tab, as an index into <see cref="SkinShelf.All"/>.</summary>
    public int typeId;
    public Shop DataShop = null!;
    public SettingNode_PlayerSetting PlayerSetting = null!;

    protected override void Started()
    {
        DataShop = DataTables.I.Get<Shop>();
        PlayerSetting = GlobalSetting.PlayerSetting;
        NotifacitionManager.AddObserver(NotifyType.Msg_OnMoneyUICmd, OnMoneyCommand);
        Check();
    }

    protected override void Destroyed() =>
        NotifacitionManager.RemoveObserver(NotifyType.Msg_OnMoneyUICmd, OnMoneyCommand);

    private void OnMoneyCommand(NotifyEvent notify)
    {
        if (notify.Cmd is BalanceBar.RefreshCommand or BalanceBar.SetCommand)
            Check();
    }

    private void Check() =>
        UIRedPoint.Show(
            animation,
            SkinShelf
                .All[typeId]
                .LockedRows(DataShop, PlayerSetting, SkinShelf.ForCoins)
                .Any(row => row.price <= GameDefine.money)
        );
}
