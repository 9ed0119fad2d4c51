/// <summary>The shop's dot: the player holds more coins than the price of some skin not yet owned.</summary>
public class RPLN_Shop : RedPointLogicNode
{
    const int SoldForCoins = 0;

    public override void OnInit() => Watch(RP_SendId.Shop, counters: 1, RP_ChangeId.Money);

    public override void OnChange(RP_ChangeId changeId, bool isSend)
    {
        var shop = DataTables.I.Get<Shop>();
        var affordable = shop
            .Ball.Concat(shop.Ground)
            .Concat(shop.Tail)
            .Where(cell => cell.type == SoldForCoins && cell.price < GameDefine.money)
            .Select(cell => shop.ShopItem[cell.itemId]);
        SetCounter(0, affordable.Any(item => GlobalSetting.PlayerSetting.IsLock(item.refId, item.type)));
        Publish(isSend);
    }
}
