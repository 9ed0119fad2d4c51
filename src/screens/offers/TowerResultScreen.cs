/// <summary>A halt in a multi-storey run. It shows how far the run has come, and the coins that it has yet to pay.</summary>
public abstract partial class TowerResultScreen : OfferScreen
{
    public RvTextNumber rewardCount = null!;
    public RvTextNumber passLastLevel = null!;
    public RvTextNumber level = null!;

    protected static _MutistoryConfig Config => DataTables.I.Get<Level>().MutistoryConfig;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        rewardCount.number = GlobalSetting.PlayerSetting.Multistory_Pass * Config.earn_per_floor;
        level.number = LevelSetting.GetLevelId(LevelType.Mutistory) + 1;
        passLastLevel.number = level.number - 1;
    }

    protected void EndRun(int coins)
    {
        GameHelper.AddMoney(coins, true);
        CloseIntoLevel(LevelType.Normal);
    }
}
