/// <summary>The home screen's road of levels, which climbs from the last few won to the coming ones.</summary>
public class UIGamePlay_B_LevelView : UIScrollLoopListView
{
    private const int Items = 50;
    private const string FirstTemplate = "LevelItemStart";
    private const string LaterTemplate = "LevelItem";

    /// <summary>The cards of the multiples, from 2 up.</summary>
    public Sprite[] CardSprites = [];

    /// <summary>The badges: won, current, coming, and then those of the multiples from 2 up.</summary>
    public Sprite[] LevelSprites = [];

    /// <summary>The normal level id of the first item.</summary>
    public int StartLevel;
    public SettingNode_Rank RankRace = null!;
    public int CurrentLevel;

    public static SceneObject Build(out UIGamePlay_B_LevelView view)
    {
        view = new UIGamePlay_B_LevelView
        {
            CardSprites = [Palette.Gold.Tag, Palette.Orange.Tag, Palette.Red.Tag],
            LevelSprites =
            [
                .. new[] { Palette.Gold, Palette.Green, Palette.Blue, Palette.Pink, Palette.Red, Palette.Teal }.Select(
                    tone => tone.Round
                ),
            ],
            StartPadding = 496,
            EndPadding = 240,
            ItemPadding = 0,
        };
        SceneObject list = view.BuildList(
            new Vector2(620, 1920),
            new ItemTemplate(LaterTemplate, () => UIGamePlay_B_LevelItem.Build(isFirst: false)),
            new ItemTemplate(FirstTemplate, () => UIGamePlay_B_LevelItem.Build(isFirst: true))
        );
        view.mLoopView.BottomUp = true;
        return list;
    }

    /// <summary>Fills the road, and stands it one level back so that <see cref="MoveToCurrent"/> has a step to take.</summary>
    public void RefreshData()
    {
        CurrentLevel = LevelSetting.GetLevelId(LevelType.Normal);
        StartLevel = Math.Clamp(CurrentLevel - Items / 5, 0, CurrentLevel + Items);
        Refresh();
        MovePanelToIndex(GetCurrentId(-1), 0);
    }

    public void MoveToCurrent(float time)
    {
        // No place that the content can be in, so that the views are chosen afresh once the list updates again.
        mLoopView.RememberedPosition = mLoopView.RememberedPosition with
        {
            Y = -3310,
        };
        Tween? move = MovePanelToIndex(GetCurrentId(0), time);
        mLoopView.Updates = move is null;
        if (move is not null)
            ResumeAfter(move).Forget();
    }

    /// <summary>The item to put at the foot of the road: the one before the level so far from the current.</summary>
    public int GetCurrentId(int offset) => Math.Max(0, offset + CurrentLevel - StartLevel - 1);

    public int GetMultiple(int level) => RankRace.GetLevelMultiple(level);

    public Sprite GetSpriteCard(int m) => CardSprites[Math.Clamp(m - 2, 0, CardSprites.Length - 1)];

    /// <param name="c">How many levels it lies beyond the current one.</param>
    public Sprite GetSpriteLevel(int m, int c) =>
        c < 0 ? LevelSprites[0]
        : m > 1 ? LevelSprites[Math.Min(m + 1, LevelSprites.Length - 1)]
        : LevelSprites[c > 0 ? 2 : 1];

    protected override void Created()
    {
        RankRace = GlobalSetting.Get<SettingNode_Rank>();
        Init(Items);
    }

    protected override LoopItem _OnGetItem(LoopList list, int index)
    {
        var item = (UIGamePlay_B_LevelItem)list.NewItem(index == 0 ? FirstTemplate : LaterTemplate);
        item.UpdateInfo(this, StartLevel + index, 0, StartLevel + index - CurrentLevel);
        return item;
    }

    // Awaited, because a move that another cuts short never finishes.
    private async Task ResumeAfter(Tween move)
    {
        await move;
        mLoopView.Updates = true;
    }
}
