/// <summary>Grants items: turns a row of the shop's item table, or a <see cref="PropItemID"/>, into its effect.</summary>
public class SettingNode_Shop : GlobalSettingNode
{
    public _ShopItem[] ItemList = [];
    public SettingNode_PlayerSetting PlayerSetting = null!;

    public override void Read()
    {
        PlayerSetting = GlobalSetting.Get<SettingNode_PlayerSetting>();
        ItemList = DataTables.I.Get<Shop>().ShopItem;
    }

    /// <summary>Grants a row of <see cref="ItemList"/>. The count does not matter for a skin.</summary>
    public void ApplyItem(int itemId, int count)
    {
        LogGrant(itemId, count);
        var item = ItemList[itemId];
        if (PlayerSetting.GetOwnedFlags(item.type) is { } owned && item.refId >= 0)
            owned[item.refId] = 1;
        Grant((PropItemID)item.type, count);
    }

    /// <summary>Grants anything but a skin, which needs a row. Energy or tickets of a negative count are unlimited.</summary>
    public void ApplyItemFromType(int itemType, int count)
    {
        LogGrant(itemType, count);
        Grant((PropItemID)itemType, count);
    }

    static void LogGrant(int item, int count) =>
        RvDebug.Info(FormattableString.Invariant($"ApplyItem Item {item} {count}"));

    void Grant(PropItemID type, int count)
    {
        switch (type)
        {
            case PropItemID.RemoveAds:
                PlayerSetting.isRemoveAds = true;
                TarnAdHelper.HideBanner();
                break;
            case PropItemID.Power when count < 0:
                PlayerSetting.isPowerUnlimit = true;
                break;
            case PropItemID.Power:
                GameHelper.UpdatePower(count, isSave: true);
                break;
            case PropItemID.Money:
                GameHelper.AddMoney(count, isSave: false);
                break;
            case PropItemID.VideoTicket when count < 0:
                PlayerSetting.isTicketUnlimit = true;
                GameHelper.RefreshBars(NotifyType.Msg_OnTicketUICmd);
                break;
            case PropItemID.VideoTicket:
                GameHelper.UpdateTicket(count, isSave: true);
                break;
            case PropItemID.Unlock_Chanlange or PropItemID.Unlock_ExChanlange:
                GlobalSetting.Get<SettingNode_Challenge>().UnlockAll(isNormal: type == PropItemID.Unlock_Chanlange);
                break;
            case PropItemID.Ball_All:
                Array.Fill(PlayerSetting.SkinBallStatus, 1);
                break;
            case PropItemID.Prop_UAV or PropItemID.Prop_Phase:
                PlayerSetting.AddProp((int)type, count);
                break;
        }

        // The record that notes why the item was granted reaches the disk in the same step.
        PlayerSetting.SaveAndDump();
    }
}
