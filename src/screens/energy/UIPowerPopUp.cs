/// <summary>Offers energy for an ad, and shows how long the next free one takes.</summary>
public partial class UIPowerPopUp : UIAnimationRoot
{
    public RvTextNumber powerCount = null!;
    public TimeCountdownTMP timer = null!;

    private static int Offer => DataTables.I.Get<GameConfig>().free_earing_power;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        powerCount.number = GameDefine.PlayerPower;
    }

    /// <summary>The refill may arrive while the player watches the timer.</summary>
    public override void OnLogic()
    {
        base.OnLogic();
        if (powerCount.number != GameDefine.PlayerPower)
            powerCount.number = GameDefine.PlayerPower;
    }

    public void OnAdReward() =>
        TarnAdHelper.ShowRewardVideo(
            () =>
            {
                GameHelper.UpdatePower(Offer, true);
                EnergyBar.Refresh(true);
                powerCount.number = GameDefine.PlayerPower;
                SoundHelper.I.PlaySound(SoundPack.Game_Win_Level);
                Close();
            },
            "PowerPopUp"
        );
}
