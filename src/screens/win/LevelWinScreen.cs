/// <summary>The end of a won level whose coins have just been paid, with the offer to multiply them.</summary>
public abstract partial class LevelWinScreen : MultipliedRewardScreen
{
    public RvTextNumber moneyReward = null!;

    protected override string AdPlacement => "MutiReward";

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        moneyReward.number = CacheManager.Default.GetInt(GameController.LevelRewardKey);
        Offer(moneyReward.number);
        moneyBar.SetNumber(GameDefine.money - moneyReward.number);
    }

    public override void OnOpenAnimation()
    {
        base.OnOpenAnimation();
        SoundHelper.I.PlaySound(SoundPack.ui_win);
    }

    public void OnNoThanks() =>
        Answer(() =>
        {
            Close();
            TarnAdHelper.ShowInterstitial(null, "GameWin");
        });
}
