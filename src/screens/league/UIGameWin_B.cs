/// <summary>
/// The home HUD's win screen. The win has been paid and counted already: this shows the coins, the climb in the
/// league table and the standing of a running race.
/// </summary>
public partial class UIGameWin_B : UIAnimationRoot
{
    /// <summary>
    /// Height in rows of the window that GetDestPosById assumes. It has to agree with the height
    /// the screen's RankView is built with, or the place it returns falls beside the player's row.
    /// </summary>
    private const int TableRows = 5;

    /// <summary>One <see cref="LeagueShown"/> each.</summary>
    public UILayout RankViewLayout = null!;

    /// <summary>
    /// OnOpen casts these to int and compares them with RankViewLayout.Id, so their order must
    /// follow the order of the layouts in RankViewLayout.
    /// </summary>
    private enum LeagueShown
    {
        No,
        Yes,
    }

    public UITrophyRank_View RankView = null!;
    public RvTextNumber Money = null!;
    public RvTextNumber Trophy = null!;
    public Image Img_DoubleIco = null!;

    /// <summary>The rows of the race. Their parent is its panel.</summary>
    public UILevelRace_Item[] LevelRaceItem = [];
    public MoneyBar MoneyBar = null!;
    public Image Img_Money = null!;
    public UIStatusImage Img_Trophy = null!;
    public UIStatusImage TrophyTitle = null!;
    public UITrophy Img_Trophy_Get = null!;

    /// <summary>A copy of the player's row, which floats over the table while it climbs.</summary>
    public UITrophyRank_Item PlayerItem = null!;
    public UIGamePlay_Multiple LevelMultiple = null!;
    public AnchoredRect MutiplePos = null!;
    public SettingNode_Rank RankData = null!;
    public CancellationTokenSource? cts;
    public RvLerpBase TitleTrophyAni = null!;
    /// <summary>
    /// Taken from IsRaceUnlock once, in OnOpen. OnOpenAnimationEnd reads this copy, so the climb
    /// only starts on a table that ShowLeague has filled.
    /// </summary>
    public bool isTrophy;

    /// <summary>
    /// Prepares everything before the base class opens the screen. The order matters for the
    /// league: the layout is switched first, then ShowLeague fills the table.
    /// </summary>
    public override void OnOpen(object? _data)
    {
        RankData = GlobalSetting.Get<SettingNode_Rank>();
        isTrophy = RankData.IsRaceUnlock;
        int layout = (int)(isTrophy ? LeagueShown.Yes : LeagueShown.No);
        if (RankViewLayout.Id != layout)
            RankViewLayout.SwitchLayout(layout);
        Money.number = CacheManager.Default.GetInt(GameController.LevelRewardKey);
        // The reward is already in the balance, so the bar starts below it and leaves room for
        // FlyCoins. With a balance of 1250 and a reward of 50, it starts at 1200.
        MoneyBar.SetNumber(GameDefine.money - Money.number);
        if (isTrophy)
            ShowLeague();
        ShowRace();
        // The floating copy stays invisible until the climb needs it. The screen is reused, so it
        // has to be hidden again on each opening.
        PlayerItem.Transform.LocalScale = Vector3.Zero;
        base.OnOpen(_data);
    }

    public override void OnOpenAnimation()
    {
        base.OnOpenAnimation();
        SoundHelper.I.PlaySound(SoundPack.Game_Win_Level);
        Scheduler.Call(Wait.Seconds(0.2f), () => SoundHelper.I.PlaySound(SoundPack.Game_Win_Trophy), this);
    }

    /// <summary>
    /// Movement waits until the screen stands still. The table is scrolled to the player at once
    /// and unlocked for scrolling, then the climb gets a fresh token source, because a cancelled
    /// one can't be used again. The coins fly whether or not the league is unlocked.
    /// </summary>
    public override void OnOpenAnimationEnd()
    {
        base.OnOpenAnimationEnd();
        if (isTrophy)
        {
            RankView.MoveToCurrent(0, true);
            cts = new CancellationTokenSource();
            Animate(Climb());
        }
        FlyCoins();
    }

    public void OnButtonNext() => Close();

    /// <summary>
    /// Leaves a special mode that this win has completed. Calendar, challenge and boss levels end
    /// after one win, a country only once its Id has reached IdLen. This must happen here, since
    /// OnCloseAnimationEnd picks the next screen by the type that is left.
    /// </summary>
    public override void OnClose()
    {
        base.OnClose();
        bool isOver = LevelSetting.Type switch
        {
            LevelType.Calendar or LevelType.Challenge or LevelType.Boss => true,
            LevelType.Country => Country.Id >= Country.IdLen,
            _ => false,
        };
        if (isOver)
            LevelSetting.Type = LevelType.Normal;
        GlobalSetting.Dump();
        TarnAdHelper.ShowInterstitial(null, "GameWin");
    }

    public override void OnCloseAnimationEnd()
    {
        // With the league locked, cts is null or left from an earlier opening, and cancelling that
        // one twice does nothing. Climb and flights end before the next screen is opened or the
        // game is reset.
        cts?.Cancel();
        EndFlights();
        base.OnCloseAnimationEnd();
        if (LevelSetting.Type == LevelType.Country && Country.isReadyToMoney)
            UIManager.instance.OpenUI<UICountry>();
        else if (LevelSetting.Type is <= LevelType.Boss or LevelType.Country)
            TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameReset);
    }

    /// <summary>Where the table shows a place, once it has scrolled as near to its middle as it can.</summary>
    public Vector3 GetDestPosById(int id)
    {
        // The first two places keep their own row and the last two sit below the middle, because
        // the table can't scroll past its ends. With 50 racers, place 20 gives max(2, -25) = 2,
        // the middle, while place 49 gives max(2, 4) = 4, two row heights below it.
        const int middle = TableRows / 2;
        int row = id < middle ? id : Math.Max(middle, id + TableRows - RankData.BotRank.Length);
        return RankView.Transform.PointToWorld(new Vector3(0, (middle - row) * PlayerItem.Rect.Height, 0));
    }

    /// <summary>
    /// Read only while the level type is Country, which is why the data is taken to be there.
    /// </summary>
    private static SN_CountryLevel_Data Country => GlobalSetting.Get<SettingNode_CountryLevel>().GetData()!;

    private void ShowLeague()
    {
        // The trophies of a plain win. A larger CurrentTrophyAdd means that the win was
        // multiplied: 30 plain and 90 gained put 3 on the dial.
        int plain = RankData.RaceConfig.Trophy;
        bool isMultiplied = plain < RankData.CurrentTrophyAdd;
        Img_DoubleIco.Alpha = isMultiplied ? 1 : 0;
        if (isMultiplied)
        {
            AnchoredRect dial = LevelMultiple.Rect;
            // The parent comes first, because sibling index and anchored position are both
            // relative to it.
            dial.SetParent(MutiplePos.Parent);
            (dial.SiblingIndex, dial.AnchoredPosition) = (MutiplePos.SiblingIndex, MutiplePos.AnchoredPosition);
            LevelMultiple.SetMultiple(RankData.CurrentTrophyAdd / plain, 0, 0);
        }
        // A tween still running on the dial would overwrite the scale set next.
        Tween.StopAll(LevelMultiple.Owner);
        LevelMultiple.Transform.LocalScale = isMultiplied ? Vector3.One : Vector3.Zero;
        Trophy.number = plain;
        Img_Trophy.SetStatus(RankData.LeagueType);
        TrophyTitle.SetStatus(RankData.LeagueType);
        Img_Trophy_Get.SetStatus(RankData.LeagueType);
        // Has to precede Init, which refreshes the rows, and they take their badges from this
        // array.
        RankView.TrophySprite = Img_Trophy.status;

        // The screen is reused, and the last climb may have been cut short.
        (Trophy.Color, RankView.IsHidePlayer) = (Color.White, false);
        RankView.Init(RankData);
        // Jumps to the player's row and keeps scrolling locked until OnOpenAnimationEnd unlocks
        // it.
        RankView.MoveToCurrent(0, false);
    }

    private void ShowRace()
    {
        var race = GlobalSetting.Get<SettingNode_LeveRace>();
        race.CalcLevels();
        // A start time of 0 means that no race is running. The whole panel is then hidden, and its
        // rows are left as they were.
        bool isRunning = race.StartTimeStamp != 0;
        LevelRaceItem[0].Transform.Parent!.Owner.Active = isRunning;
        if (isRunning)
            UILevelRace_Item.UpdateAll(LevelRaceItem, race, race.LevelRaceData.LevelGoal);
    }
}
