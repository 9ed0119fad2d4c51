/// <summary>Invites the player to the boss level that has come up, and names its reward.</summary>
public partial class UIBossLevel_Ready : OfferScreen
{
    public RvTextNumber rewardCount = null!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        rewardCount.number = GameHelper.GetBossReward(-1).reward;
    }

    public void OnPlay() => Answer(() => CloseIntoLevel(LevelType.Boss));

    public void OnNo() => Close();
}
