/// <summary>The player's coins. Its icon is where flying coins land.</summary>
public class MoneyBar() : BalanceBar(Channel)
{
    private const NotifyType Channel = NotifyType.Msg_OnMoneyUICmd;

    protected override int Balance => GameDefine.money;

    /// <summary>Has every coin bar show the balance, at once or counting.</summary>
    public static void Refresh(bool isAnimate) => PostRefresh(Channel, isAnimate);

    /// <summary>Has every coin bar show this number, whatever the balance.</summary>
    public static void Set(int number) => PostSet(Channel, number);

    // Coins land in quick succession; the icon would shiver if each started the punch over.
    protected override void Punch()
    {
        if (moneyIco.Transform.LocalScale.X <= 1)
            base.Punch();
    }
}
