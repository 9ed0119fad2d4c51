/// <summary>A multi-storey run is out of time: the player buys more, or takes the coins of the floors won.</summary>
public partial class UIGameWin_Multistory : TowerResultScreen
{
    public UIMoneyMuti moneyMuti = null!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        moneyMuti.BaseMoney = rewardCount.number;
    }

    public void OnTimeAdd() => AnswerAfterVideo("ExtraTime_Multistory", () => CloseWithExtraTime(Config.extra_timer));

    public void OnMoney() =>
        Answer(() =>
        {
            EndRun(rewardCount.number);
            TarnAdHelper.ShowInterstitial(null, "GameWin");
        });

    public void OnMutiReward()
    {
        moneyMuti.Stop();
        AnswerAfterVideo("MutiReward", () => EndRun(moneyMuti.BaseMoney * moneyMuti.Muti));
    }
}
