/// <summary>The day's tasks, and the bar along which their stars open three chests.</summary>
public partial class UIDailyTask : UIAnimationRoot, IUIManagerCmd, IUIGiftPackageController
{
    public const string ItemClaimCommand = "ItemClaim";

    private const float StarSpeed = 1700;
    private const float StarSpacing = 0.35f;
    private const float CountSeconds = 0.5f;
    private const float SecondsBetweenChests = 0.35f;

    public UIDailyTask_Item[]? TaskItems;
    public UIDailyTask_Gift[]? GiftItems;
    public Label Text_Star = null!;
    public Image Img_Star_Progress = null!;
    public Label Text_Title = null!;
    public SceneObject LockPage = null!;
    public SettingNode_DailyTask DailyTask = null!;

    /// <summary>The stars shown, which lag behind the record's while some are in the air.</summary>
    public int StartCount;

    /// <summary>The chest that is being opened.</summary>
    public int ItemOpenId;

    private SceneObject allDone = null!;
    private bool isChestOpening;

    public int StarCount
    {
        get => StartCount;
        set
        {
            StartCount = value;
            Text_Star.Text = FormattableString.Invariant($"{value}/{FullBar}");
            Img_Star_Progress.FillAmount = (float)value / FullBar;
        }
    }

    private static DailyTask Table => DataTables.I.Get<DailyTask>();
    private int FullBar => GiftItems![^1].StarCount;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        DailyTask = GlobalSetting.Get<SettingNode_DailyTask>();
        TaskItems ??= [.. FindAllBelow<UIDailyTask_Item>(includeInactive: true)];
        GiftItems ??= [.. FindAllBelow<UIDailyTask_Gift>(includeInactive: true)];
        ShowDay();
    }

    /// <summary>Shows the record's day: its tasks, its chests and its stars.</summary>
    private void ShowDay()
    {
        Text_Title.Text = TaskDeadline.Describe(DailyTask.LeftTime);
        foreach ((int slot, UIDailyTask_Item item) in TaskItems!.Index())
            item.UpdateItem(DailyTask, slot);
        foreach ((int chest, UIDailyTask_Gift gift) in GiftItems!.Index())
        {
            gift.StarCount = Table.DT_Reward[chest].star_count;
            gift.GreyOp.Interpolation = DailyTask.GetGiftStatus(chest) == 1 ? 0 : 1;
        }
        StarCount = DailyTask.StarCount;
        FitGiftPos();
        LockPage.Active = !DailyTask.IsUnlock;
        ShowIfAllDone();
    }

    /// <summary>A chest that was earned at an earlier visit and left closed opens now.</summary>
    public override void OnOpenAnimationEnd()
    {
        base.OnOpenAnimationEnd();
        OnStarAddUpdate();
    }

    public virtual void OnUICmd(NotifyEvent data)
    {
        if (data.Cmd == ItemClaimCommand)
            ItemClaim(data.ParamsInt);
        else if (data.Cmd == StringDefine.UICmd_DayTurned)
            ShowDay();
    }

    public virtual void OnOpen(UIGiftPackage ui)
    {
        _DT_Reward reward = Table.DT_Reward[ItemOpenId];
        foreach ((int item, int count) in reward.ItemIds.Zip(reward.ItemCounts))
            GlobalSetting.Get<SettingNode_Shop>().ApplyItemFromType(item, count);
        MoneyBar.Refresh(true);
        EnergyBar.Refresh(true);
        ui.ShowChest(UIDailyTask_Gift.Icons[ItemOpenId]);
        ui.Play(1, 3, reward.ItemIds, reward.ItemCounts);
        this.StartRoutine(OpenNextChestAfter(ui));
    }

    /// <summary>Stands each chest at its share of the bar.</summary>
    public void FitGiftPos()
    {
        AnchoredRect bar = Img_Star_Progress.Rect;
        foreach (UIDailyTask_Gift gift in GiftItems!)
            gift.Rect.AnchoredPosition = gift.Rect.AnchoredPosition with
            {
                X = bar.Width * ((float)gift.StarCount / FullBar - 0.5f),
            };
    }

    /// <summary>Flies a claimed task's stars to the bar, counts them up, and takes the task off the list.</summary>
    public void ItemClaim(int slot)
    {
        UIDailyTask_Item item = TaskItems![slot];
        var stars = UIEffectManager.I.ShowEffect<UISpriteFly>(UISpriteFly.Path, item.Img_Star.Transform.Position);
        Vector3 bar = Img_Star_Progress.Transform.Position;
        float flight = stars?.FlyOneByOne(item.Img_Star, bar, StarSpeed, StarSpacing, len: -1, isSinScale: false) ?? 0;
        SoundHelper.I.PlaySound(SoundPack.Game_Win_TrophyFly);
        this.DelayToDo(flight, () => StarAdd(item.StarCount).OnFinish(() => TakeOffList(item)));
    }

    /// <summary>Counts the stars shown up by <paramref name="n"/>. Counts that overlap each add their own share.</summary>
    public Tween StarAdd(int n)
    {
        SoundHelper.I.PlaySound(SoundPack.Game_Win_Level);
        int added = 0;
        return Tween.Run(
            Owner,
            CountSeconds,
            progress =>
            {
                int step = (int)MathF.Round(n * progress) - added;
                added += step;
                StarCount += step;
                OnStarAddUpdate();
            }
        );
    }

    /// <summary>Opens the first closed chest that the stars have reached. Any other waits until that one is put away.</summary>
    public void OnStarAddUpdate()
    {
        if (isChestOpening || IsClosed)
            return;
        // The record has fewer stars than are shown only when a new task day has begun under the open screen.
        int stars = Math.Min(StarCount, DailyTask.StarCount);
        int chest = Array.FindIndex(GiftItems!, gift => gift.IsGrey && gift.StarCount <= stars);
        if (chest < 0)
            return;
        (isChestOpening, ItemOpenId) = (true, chest);
        GiftItems![chest].GreyOp.Interpolation = 0;
        DailyTask.SetGiftStatus(chest, 1);
        UIManager.instance.OpenUI<UIGiftPackage>(this);
    }

    public void OnAdReward() =>
        TarnAdHelper.ShowRewardVideo(
            () =>
            {
                DailyTask.StarAddition += Table.Star_Video_Add;
                DailyTask.SaveAndDump();
                if (!IsClosed)
                    StarAdd(Table.Star_Video_Add);
            },
            "DailyTask_Star"
        );

    private IEnumerable<Wait> OpenNextChestAfter(UIGiftPackage package)
    {
        yield return Wait.Until(() => package.IsClosed);
        yield return Wait.RealSeconds(SecondsBetweenChests);
        isChestOpening = false;
        OnStarAddUpdate();
    }

    private void TakeOffList(UIDailyTask_Item item)
    {
        item.SetActive(false);
        ShowIfAllDone();
    }

    private void ShowIfAllDone() => allDone.Active = !TaskItems!.Any(item => item.Owner.Active);
}
