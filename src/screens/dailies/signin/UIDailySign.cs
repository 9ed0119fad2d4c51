/*
 * Runs the daily sign-in: OnInit gathers the cards, and OnOpen gives each its reward row and a
 * status measured against today's index. OnClaim pays out, steps the saved record, lights the next
 * card and closes the screen. The field id stays on the claimed day until the payout is done.
 */
using SignStatus = UIDailySign_Item.SignStatus;

/// <summary>The row of daily rewards, of which today's can be claimed.</summary>
public partial class UIDailySign : UIAnimationRoot
{
    /// <summary>
    /// Longer than the 0.35 seconds in which a card fades, so the tick is fully shown before the
    /// screen closes.
    /// </summary>
    private const float CloseDelay = 0.5f;

    public UIDailySign_Item[] items = [];

    /// <summary>The index of today's reward.</summary>
    public int id;

    private Button claimButton = null!;
    private Transform coinSource = null!;

    private static SettingNode_DailySign Record => GlobalSetting.Get<SettingNode_DailySign>();
    private static bool IsRewardDue => Record is { isSigned: false, id: >= 0 };

    public override void OnInit()
    {
        base.OnInit();
        items = [.. FindAllBelow<UIDailySign_Item>(includeInactive: true)];
    }

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        id = Record.id;
        foreach ((int i, Daily_Reward row) in DataTables.I.GetArray<Daily_Reward>().Index())
        {
            items[i].SetData(row);
            items[i].status = GetStatus(i);
        }
        claimButton.Interactable = IsRewardDue;
    }

    /// <summary>
    /// With id 2, cards 0 and 1 are Signed, 2 is Signing and the rest are UnSign. A negative id
    /// leaves each card UnSign.
    /// </summary>
    public SignStatus GetStatus(int i) =>
        i == id ? SignStatus.Signing
        : i < id ? SignStatus.Signed
        : SignStatus.UnSign;

    public void OnClaim()
    {
        if (!IsRewardDue)
            return;
        claimButton.Interactable = false;
        items[id].ChangeTo(SignStatus.Signed);
        GameHelper.AddMoney(items[id].money, isSave: true);
        // The coins below still go by the old id, so the amount that flies is the one just paid.
        Record.Step(items.Length);
        // The last bar is the topmost: the home screen's lies over the level's.
        if (Scenes.FindAll<MoneyBar>().LastOrDefault() is { } bar)
            UIImageFly.Fly(items[id].money, coinSource, bar);
        else
            MoneyBar.Refresh(false);
        SoundHelper.I.PlaySound(SoundPack.Game_Win_CoinCollect);
        // When the record's index lies outside the cards, there is no next card to light.
        if (items.IsInArray(Record.id))
        {
            id = Record.id;
            items[id].ChangeTo(SignStatus.Signing);
        }
        this.DelayToDo(CloseDelay, Close);
    }
}
