/// <summary>The player's video tickets.</summary>
public class TicketBar() : LimitlessBar(Channel)
{
    private const NotifyType Channel = NotifyType.Msg_OnTicketUICmd;

    protected override int Balance => GameDefine.PlayerTicket;
    protected override bool IsUnlimited => _Setting.isTicketUnlimit;

    public static void Refresh(bool isAnimate) => PostRefresh(Channel, isAnimate);

    /// <summary>
    /// UIAdButton listens on this channel too, but answers by reading GameDefine.PlayerTicket
    /// again, so the number given here never reaches it.
    /// </summary>
    public static void Set(int number) => PostSet(Channel, number);
}
