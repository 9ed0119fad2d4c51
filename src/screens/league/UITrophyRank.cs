/// <summary>
/// The weekly league: its table and the time left or, once a week has ended, the final table, the reward and the
/// move on the ladder.
/// </summary>
public partial class UITrophyRank : UIAnimationRoot
{
    private const string OpenState = "TrophyRank_Open";
    private const string EndedState = "TrophyRank_Ended";
    private const string RewardState = "TrophyRank_Reward";
    /// <summary>
    /// Names the page when it is built and finds it again in RewardPage.
    /// </summary>
    private const string RewardPageName = "奖励";
    private const float PageTurnSeconds = 0.35f;

    public UIStatusImage Trophy = null!;
    public UIStatusImage TrophyTitle = null!;
    public UIStatusImage Reward_Trophy = null!;
    public UIStatusImage Reward_TrophyTitle = null!;
    public UITrophyRank_View RankView = null!;
    public UITrophyDesc TrphoyDesc = null!;

    /// <summary>On for the view of an ended week, off for that of the running one.</summary>
    public SceneObjectsToggle IsEnd = null!;
    public Animator UiAnimator = null!;
    public Label Text_Finish = null!;
    public Label Text_Finish_Tip = null!;
    public RvTextNumber Reward_Money = null!;
    public RvTextNumber Reward_Prop = null!;

    /// <summary>From the table, at 0, to the reward page.</summary>
    public RvLerpBase RankLayout = null!;
    public SceneObject LockPage = null!;
    /// <summary>
    /// What the screen is showing, as opposed to Record.IsEnded, which is about the record. It
    /// stays true after the reward has been claimed, which is how OnClick_DescClose knows that the
    /// running week must follow.
    /// </summary>
    public bool isEnd;

    private MoneyBar moneyBar = null!;
    private Transform rewardCoin = null!;

    private static SettingNode_Rank Record => GlobalSetting.Get<SettingNode_Rank>();
    private static _EndInfo Reward => Record.Reward_Last;

    private SceneObject RewardPage => UiAnimator.Transform.Find(RewardPageName)!.Owner;

    public override void OnOpen(object? _data)
    {
        // Set before either week is shown, because Init refreshes the rows and they take their
        // badges from this array.
        RankView.TrophySprite = Trophy.status;
        TrphoyDesc.Owner.Active = false;
        LockPage.Active = !Record.IsRaceUnlock;
        moneyBar.SetNumber(GameDefine.money);
        if (Record.IsEnded)
            ShowEndedWeek();
        else
            ShowRunningWeek();
        base.OnOpen(_data);
    }

    public override void OnOpenAnimation()
    {
        base.OnOpenAnimation();
        SoundHelper.I.PlaySound(SoundPack.Game_Win_TrophyFly);
    }

    /// <summary>
    /// Called by the end of the open and ended clips. The table glides to the player in half a
    /// second and can then be scrolled by hand.
    /// </summary>
    public void OnAnimatorOpenEnd()
    {
        RankView.MoveToCurrent(0.5f, true);
        UiAnimator.Enabled = false;
    }

    public void OnClick_Ended()
    {
        // A second tap does nothing while the reward page is up. ShowWeek hides that page again.
        if (!Record.IsEnded || RewardPage.Active)
            return;
        RankLayout.AnimationTo(1, PageTurnSeconds);
        Reward_Money.number = Reward.CoinRewardCount;
        Reward_Prop.number = Reward.PropRewardCount;
        // Hides the whole amount, icon included, if the reward has no props.
        Reward_Prop.Transform.Parent!.Owner.Active = Reward.PropRewardCount > 0;
        RewardPage.Active = true;
        Play(RewardState);
        SoundHelper.I.PlaySound(SoundPack.Game_Win_Trophy);
    }

    /// <summary>
    /// The order matters. The marker leaves the old tier, where ShowEndedWeek put it, for the
    /// present one. The coins are read before the results are paid and cleaned away, and the badges
    /// are told to refresh after the payment.
    /// </summary>
    public void OnClick_RewardClose()
    {
        if (!Record.IsEnded)
            return;
        TrphoyDesc.Owner.Active = true;
        TrphoyDesc.PlayEnded(Record.LeagueType);
        int coins = Reward.CoinRewardCount;
        Record.PayResults();
        TarnNotifyMsgHelper.Send_OnUICmd(StringDefine.GameUICmd_UITrophy_Refresh);
        Record.CleanLast();
        UIImageFly.Fly(coins, rewardCoin, moneyBar);
        SoundHelper.I.PlaySound(SoundPack.Game_Win_CoinCollect);
    }

    public void OnClick_Desc() => TrphoyDesc.Owner.Active = true;

    public void OnClick_DescClose()
    {
        TrphoyDesc.Owner.Active = false;
        // After a claim, closing the ladder leads on to the new week. Opened from the running
        // week, the ladder just closes.
        if (isEnd)
            ShowRunningWeek();
    }

    private void ShowRunningWeek()
    {
        // Brings the trophies up to date before Init shows them in the rows.
        Record.CalcTrophy();
        ShowWeek(ended: false, Record.LeagueType);
        // Starts at the top of the table, so that the glide at the end of the clip travels down to
        // the player.
        RankView.RefreshData();
        Play(OpenState);
    }

    private void ShowEndedWeek()
    {
        // Shows the tier in which the week was played, not the one that the player has moved to.
        ShowWeek(ended: true, Record.LeagueType_Last);
        RankView.MoveToCurrent(0, false);
        Play(EndedState);

        // Positions count from 0, so position 0 is announced as place 1.
        int place = Record.PlayerPosition_Last + 1;
        string league = Record.CurrentRaceInfo.Name;
        string finished = FormattableString.Invariant($"你完成了 {place}th!");
        (Text_Finish.Text, Text_Finish_Tip.Text) = (Record.LeagueType - Record.LeagueType_Last) switch
        {
            0 => (finished, $"你留在了{league}\n祝你下次好运！"),
            > 0 => ("恭喜！", FormattableString.Invariant($"你完成了 {place}rd! \n排名提升于 {league}")),
            _ => (finished, $"You ranked down to the {league}\n祝你下次好运！"),
        };
    }

    private void ShowWeek(bool ended, int league)
    {
        // isLast has to be set before Init, which chooses between the results and the running week
        // by it.
        IsEnd.isActive = RankView.isLast = isEnd = ended;
        RankView.Init(Record);
        foreach (UIStatusImage badge in (UIStatusImage[])[Trophy, TrophyTitle, Reward_Trophy, Reward_TrophyTitle])
            badge.SetStatus(league);
        TrphoyDesc.SetLeague(league);
        // A page turn still running would overwrite the 0 set next.
        Tween.StopAll(RankLayout.Owner);
        RankLayout.Interpolation = 0;
        RewardPage.Active = false;
    }

    private void Play(string state)
    {
        // OnAnimatorOpenEnd switches the animator off, so each state has to switch it on again.
        UiAnimator.Enabled = true;
        UiAnimator.Play(state);
    }
}
