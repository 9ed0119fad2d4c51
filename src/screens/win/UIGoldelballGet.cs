/// <summary>The bonus for rolling a golden group. Its coins are paid as it closes, and the level goes on.</summary>
public partial class UIGoldelballGet : MultipliedRewardScreen
{
    protected override string AdPlacement => "Golden_Ball";

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        Offer(DataTables.I.Get<Level>().golden_ball_earning_amount);
    }

    public override void OnClose()
    {
        base.OnClose();
        GameHelper.AddMoney(btnMoneyReward.number, true);
        MoneyBar.Refresh(true);
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.ShowGamePlayUI);
    }
}
