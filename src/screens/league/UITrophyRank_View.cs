/// <summary>The league table: one row for each racer of the running week, or of the week that has ended.</summary>
public partial class UITrophyRank_View : UIContentRecycleScrollViewList
{
    private const string PlainRow = "Item";
    private const string LastPromotedRow = "Item_RankUp";
    private const string FirstRelegatedRow = "Item_RankDown";

    // The looks of a row: staying, promoted, relegated, and the player's.
    public Sprite[] BgSprite = [];
    public Color[] PropBgColor = [];
    public Color[] OutlineMat = [];

    /// <summary>The badge of each tier.</summary>
    public Sprite?[] TrophySprite = [];
    public Label Text_Timer = null!;

    /// <summary>The view that last showed the player. Once it has scrolled out of sight, it may show anyone.</summary>
    public UITrophyRank_Item PlayerItem = null!;
    public bool IsHidePlayer;

    /// <summary>Whether it shows the week that has ended.</summary>
    public bool isLast;
    public bool isInit;
    public SettingNode_Rank RankRace = null!;

    // The zones, and so the rows' templates, differ from tier to tier.
    private League? laidOutFor;

    public SettingNode_Rank RankData => RankRace;

    public bool ScrollEnable
    {
        get => ScrollRect.Enabled;
        set => ScrollRect.Enabled = value;
    }

    // The results are forgotten as they are paid, while their table may still be gliding.
    private bool ShowsResults => isLast && RankRace.IsEnded;
    private League ShownLeague => ShowsResults ? RankRace.LastRaceInfo : RankRace.CurrentRaceInfo;

    /// <returns>Whether this was the first time.</returns>
    public bool Init(SettingNode_Rank record)
    {
        RankRace = record;
        Check(record);
        League? before = laidOutFor;
        laidOutFor = ShownLeague;
        if (isInit)
        {
            if (before != laidOutFor)
                RebuildVirtualItem();
            RefreshAllItem();
            return false;
        }
        isInit = true;
        Init(record.BotIds.Count);
        ScrollEnable = false;
        return true;
    }

    public void Check(SettingNode_Rank record) => Text_Timer.Text = LeagueKit.TimeLeft(record);

    public void MoveToCurrent(float time, bool isRestoreEnable)
    {
        Tween.StopAll(Owner);
        ScrollEnable = false;
        int position = ShowsResults ? RankRace.PlayerPosition_Last : RankRace.BotRank[RankRace.PlayerId];
        if (MovePanelToIndex(position, time) is { } move)
            move.Eased(Ease.Linear).OnFinish(() => ScrollEnable = isRestoreEnable);
        else
            ScrollEnable = isRestoreEnable;
    }

    public void RefreshData()
    {
        Tween.StopAll(Owner);
        MovePanelToIndex(0, 0);
    }

    public Sprite GetBgSprite(int s) => BgSprite[Look(s)];

    public Color GetPropBgColor(int s) => PropBgColor[Look(s)];

    public Color GetTextOutlineColor(int s) => OutlineMat[Look(s)];

    public Sprite? GetTrophySprite(int l) => TrophySprite[Math.Clamp(l, 0, TrophySprite.Length - 1)];

    protected override void _OnCreateItem(UIContentRecycleScrollViewList list, int itemIndex, VirtualListItem item)
    {
        item.ItemKey = TemplateOf(itemIndex);
        item.Size = GetItemOnly(item.ItemKey)!.Rect.Size;
        OnCreateAfter(item.ItemKey, itemIndex);
    }

    protected override void _OnItemChange(UIContentScrollViewItem view, int itemIndex) =>
        ((UITrophyRank_Item)view).UpdateInfo(this, ShownLeague.EndInfo[itemIndex], itemIndex, ShowsResults);

    private static int Look(int status) =>
        status switch
        {
            -1 => 2,
            0 or 1 => status,
            _ => 3,
        };

    private string TemplateOf(int row)
    {
        if (row <= 1 || row >= Count - 1)
            return PlainRow;
        _EndInfo[] ends = ShownLeague.EndInfo;
        return (ends[row - 1].ChangeStatus, ends[row].ChangeStatus, ends[row + 1].ChangeStatus) switch
        {
            (_, 1, 0) => LastPromotedRow,
            (0, -1, _) => FirstRelegatedRow,
            _ => PlainRow,
        };
    }
}
