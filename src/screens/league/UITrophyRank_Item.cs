/// <summary>One racer's row of the league table, with the reward of its position.</summary>
public partial class UITrophyRank_Item : UIContentScrollViewItem
{
    // Added to a row's change of tier, it gives a status that only the player's row has.
    private const int PlayerStatus = 100;

    public AnchoredRect Root = null!;

    /// <summary>One <see cref="Reward"/> each.</summary>
    public UILayout PropLayout = null!;

    /// <summary>
    /// Cast to int as layout ids, so the order must match the layouts given to PropLayout: nothing
    /// first, then the reward plate.
    /// </summary>
    private enum Reward
    {
        None,
        Shown,
    }

    public Image Bg = null!;
    public Image PropBg = null!;
    public Image Img_Trophy = null!;
    public RvTextNumber Text_Rank = null!;
    public Label Text_Name = null!;
    public RvTextNumber Text_Prop = null!;
    public RvTextNumber Text_Money = null!;
    public RvTextNumber Text_Trophy = null!;
    public UIHeadImage HeadImage = null!;
    /// <summary>
    /// The tier whose badge is shown. It starts at -1, which is no tier, so the first UpdateInfo
    /// sets the sprite; later ones do so only if the tier differs.
    /// </summary>
    public int LeagueType = -1;
    /// <summary>
    /// The vertical scale that counts as full. UpdateInfo reads it once, before any shrinking,
    /// since a later reading could take a half-shrunk row for the full size.
    /// </summary>
    public float DefaultSize = 1;
    public bool isInit;

    /// <summary>The row's vertical scale, as a share of its full one.</summary>
    public float SizePercent
    {
        get => Maths.Clamp01(Root.LocalScale.Y / DefaultSize);
        set => Root.LocalScale = Root.LocalScale with { Y = Maths.Lerp(0, DefaultSize, value) };
    }

    /// <summary>
    /// Fills the row from either week. A position leads to a racer's slot, and the slot to the name
    /// and the trophies: if BotIds[0] is 7, the top row shows NameIds[7] and BotTrophy[7].
    /// </summary>
    public void UpdateInfo(UITrophyRank_View view, _EndInfo endInfo, int position, bool isLast)
    {
        if (!isInit)
            (isInit, DefaultSize) = (true, Root.LocalScale.Y);
        // Only rows in the promotion zone show a reward.
        PropLayout.SwitchLayout((int)(endInfo.ChangeStatus > 0 ? Reward.Shown : Reward.None));
        Text_Rank.number = endInfo.Rank;
        Text_Money.number = endInfo.CoinRewardCount;
        Text_Prop.number = endInfo.PropRewardCount;

        SettingNode_Rank record = view.RankData;
        int slot = isLast ? record.BotIds_Last![position] : record.BotIds[position];
        int nameId = (isLast ? record.NameIds_Last! : record.NameIds)[slot];
        int league = isLast ? record.LeagueType_Last : record.LeagueType;
        Text_Name.Text = record.GetName(nameId, isLast);
        Text_Trophy.number = (isLast ? record.BotTrophy_Last! : record.BotTrophy)[slot];
        HeadImage.SetHeadInfo(record.GetHead(nameId));
        if (LeagueType != league)
            (LeagueType, Img_Trophy.Sprite) = (league, view.GetTrophySprite(league));

        bool isPlayer = slot == record.PlayerId;
        // Changes of -1, 0 and 1 become 99, 100 and 101 for the player. The view gives all of
        // these the player's look, whatever the zone.
        int status = endInfo.ChangeStatus + (isPlayer ? PlayerStatus : 0);
        Paint(view.GetBgSprite(status), view.GetPropBgColor(status), view.GetTextOutlineColor(status));
        LeagueKit.PaintName(Text_Name, isPlayer);
        if (isPlayer)
            view.PlayerItem = this;

        // A view that was shrinking may have been handed to another racer.
        Tween.StopAll(Owner);
        // While IsHidePlayer is on, the player's own row is flattened to nothing, also when it is
        // filled anew during scrolling.
        SizePercent = isPlayer && view.IsHidePlayer ? 0 : 1;
    }

    /// <summary>Shows all that another row shows.</summary>
    public void Set(UITrophyRank_Item other)
    {
        PropLayout.SwitchLayout(other.PropLayout.Id);
        Text_Rank.number = other.Text_Rank.number;
        Text_Money.number = other.Text_Money.number;
        Text_Prop.number = other.Text_Prop.number;
        Text_Trophy.number = other.Text_Trophy.number;
        Text_Name.Text = other.Text_Name.Text;
        HeadImage.SetHeadInfo(other.HeadImage.Id);
        (LeagueType, Img_Trophy.Sprite) = (other.LeagueType, other.Img_Trophy.Sprite);
        // Paint gives all four numbers the same outline, so the rank's colour stands for the
        // others.
        Paint(other.Bg.Sprite, other.PropBg.Color, other.Text_Rank.OutlineColor);
        LeagueKit.PaintName(Text_Name, LeagueKit.IsPaintedAsPlayer(other.Text_Name));
    }

    /// <summary>
    /// The tween belongs to the row's Owner, which lets UpdateInfo stop it when the view is given
    /// to another racer.
    /// </summary>
    public Tween AnimationTo(float p, float time) =>
        Tween.To(Owner, () => SizePercent, size => SizePercent = size, p, time);

    public void RankTo(int n, float time) => Text_Rank.AnimationTo(n, time);

    public void TrophyTo(int n, float time) => Text_Trophy.AnimationTo(n, time);

    /// <summary>
    /// Colours the card, the reward plate and the numbers. The name isn't among them:
    /// LeagueKit.PaintName does that, so callers need both.
    /// </summary>
    private void Paint(Sprite? card, Color rewardPlate, Color outline)
    {
        (Bg.Sprite, PropBg.Color) = (card, rewardPlate);
        foreach (Label number in (ReadOnlySpan<Label>)[Text_Rank, Text_Trophy, Text_Money, Text_Prop])
            number.OutlineColor = number.ShadowColor = outline;
    }
}
