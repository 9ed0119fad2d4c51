/// <summary>One challenge of the list, which is entered for its price in coins or for one energy.</summary>
public partial class UIChallengeViewItem : LoopItem
{
    private const float LockedCaptionSize = 27;
    private const float RewardCaptionSize = 20;

    /// <summary>By <see cref="ChallengeStatus"/>.</summary>
    private static readonly string[] Titles = ["", "新挑战！", "失败！", "完成！"];

    public UIStatusImage bg = null!;
    public UIStatusImage ico = null!;
    public Label title = null!;
    public Label rewardText = null!;

    /// <summary>Its number within its tab, from 1.</summary>
    public RvTextNumber index = null!;
    public RvTextNumber reward = null!;
    public RvTextNumber btnMoneyCount = null!;
    public SceneObject btnEnergy = null!;
    public SceneObject btnMoney = null!;

    /// <summary>0 is locked, 1 new, 2 played before.</summary>
    /// <summary>One <see cref="Look"/> each.</summary>
    public UILayout uiLayout = null!;

    private enum Look
    {
        /// <summary>Its prize, and no way in.</summary>
        Locked,

        /// <summary>The way in, and its price in coins.</summary>
        FirstTry,

        /// <summary>The way in alone, once failed or won.</summary>
        Tried,
    }

    /// <summary>Its row in the table.</summary>
    public int LevelId;

    private static SettingNode_Challenge Challenges => GlobalSetting.Get<SettingNode_Challenge>();

    /// <summary>Its price was paid for an attempt that the end of a run cut short.</summary>
    private bool IsPaid => Challenges.IsPaid(LevelId);

    private int CoinsDue => IsPaid ? 0 : btnMoneyCount.number;

    public void SetInfo(_Challenge_Config config, int status, int id, int levelId)
    {
        (index.number, title.Text, LevelId) = (id, Titles[status], levelId);
        btnMoneyCount.format = IsPaid ? "Paid" : "{0}";
        (reward.number, btnMoneyCount.number) = (config.reward, config.price);
        uiLayout.SwitchLayout(
            (int)(
                status switch
                {
                    <= ChallengeStatus.Locked => Look.Locked,
                    ChallengeStatus.Unlocked => Look.FirstTry,
                    _ => Look.Tried,
                }
            )
        );
        (rewardText.Text, rewardText.FontSize) =
            status == ChallengeStatus.Locked
                ? (
                    FormattableString.Invariant($"解锁于\n关卡 {OpeningLevel.AtWinOf(config.unlock_level)}"),
                    LockedCaptionSize
                )
                : ("奖励", RewardCaptionSize);
        bg.SetStatus(status);
        ico.SetStatus(status);
    }

    public void OnMoneyClick()
    {
        if (!GameHelper.UseMoney(CoinsDue, false))
            return;
        Challenges.MarkPaid(LevelId);
        MoneyBar.Refresh(true);
        Enter();
    }

    public void OnPowerClick()
    {
        if (!GameHelper.UsePower(true))
        {
            UIManager.instance.OpenUI<UIPowerPopUp>();
            return;
        }
        EnergyBar.Refresh(false);
        if (GameDefine.PlayerPower <= 0)
            TimerCountdown.I.Begin(nameof(TCDItem.Power), DataTables.I.Get<GameConfig>().energy_restore_time);
        Enter();
    }

    private void Enter() => LevelListScreen.Enter<UIChallenge_List>(LevelType.Challenge, LevelId);
}
