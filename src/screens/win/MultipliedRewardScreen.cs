/// <summary>A screen whose coins a video multiplies. The plain coins are paid elsewhere; the video adds the rest.</summary>
public abstract class MultipliedRewardScreen : OfferScreen
{
    public UIMoneyMuti moneyMuti = null!;
    public RvTextNumber btnMoneyReward = null!;
    public MoneyBar moneyBar = null!;

    protected abstract string AdPlacement { get; }

    public void OnMutiReward()
    {
        moneyMuti.Stop();
        AnswerAfterVideo(AdPlacement, PayExtra);
    }

    protected void Offer(int coins) => btnMoneyReward.number = moneyMuti.BaseMoney = coins;

    private void PayExtra()
    {
        int extra = moneyMuti.BaseMoney * (moneyMuti.Muti - 1);
        GameHelper.AddMoney(extra, true);
        UIImageFly.Fly(extra, moneyMuti.MoneyIco.Transform, moneyBar, Close);
    }
}
