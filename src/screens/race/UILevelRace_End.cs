/// <summary>Pays the prize of a race finished in the first three, and leads back to the race's final standing.</summary>
public partial class UILevelRace_End : UIAnimationRoot
{
    public UIStatusImage Rank = null!;
    public Label Text_Title = null!;
    public RvTextNumber Text_Prop = null!;
    public RvTextNumber Text_Money = null!;

    // The two stages: the shut chest, and what was in it.
    public SceneObject First = null!;
    public SceneObject End = null!;
    /// <summary>
    /// Counted from 0, since it is used directly as the index of the medal picture.
    /// </summary>
    public int PlayerRank;

    /// <summary>
    /// ItemIds and ItemCounts are parallel. With ids 5 and 9 and counts 100 and 2, asking for 9
    /// gives 2; asking for 7 makes IndexOf return -1, and ElementAtOrDefault turns that into 0.
    /// </summary>
    public static int CountOf(_LR_Reward reward, PropItemID item) =>
        reward.ItemCounts.ElementAtOrDefault(Array.IndexOf(reward.ItemIds, (int)item));

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        var race = GlobalSetting.Get<SettingNode_LeveRace>();
        _LR_Reward? reward = race.PayReward();
        PlayerRank = race.PlayerRank;
        Rank.SetStatus(PlayerRank);
        // Without a reward the medal has already been set, but the amounts keep the values they
        // were built with.
        if (reward is null)
            return;
        Text_Money.number = CountOf(reward, PropItemID.Money);
        Text_Prop.number = CountOf(reward, PropItemID.Prop_UAV);
    }

    public override void OnOpenAnimation()
    {
        base.OnOpenAnimation();
        SoundHelper.I.PlaySound(SoundPack.Game_Win_Trophy);
    }

    public override void OnTouchEvent(UITouchType _type, PointerEvent eventData)
    {
        if (_type == UITouchType.Press)
            RevealPrize();
    }

    public void RevealPrize()
    {
        // The Open button and a press can both lead here, and presses may go on after the chest is
        // open. This check lets the swap and the sound happen only once.
        if (!First.Active)
            return;
        (First.Active, End.Active) = (false, true);
        MoneyBar.Refresh(true);
        SoundHelper.I.PlaySound(SoundPack.Game_Win_CoinCollect);
    }

    public void OnClick()
    {
        // The race's start stamp is left alone here, so the race screen can still show the final
        // standing; its Continue button clears the stamp.
        Close();
        UIManager.instance.OpenUI<UILevelRace>();
    }
}
