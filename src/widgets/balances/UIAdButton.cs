/// <summary>The face of a rewarded-video button: the video icon, or a ticket while the player has one to spend instead.</summary>
public class UIAdButton : Component
{
    public Graphic ico_ad = null!;
    public Graphic ico_ticket = null!;
    public RvTextNumber ticket_count = null!;
    public Graphic ticket_count_bg = null!;
    public Graphic ico_unlimit = null!;
    public bool isShowTicket;
    public SettingNode_PlayerSetting _SNPS = null!;

    /// <summary>Whether a click on its own button plays the effect; otherwise its owner does.</summary>
    public bool isListenButton = true;

    // The balance last shown, and the frame in which it last fell.
    private int shownTickets;
    private int spentFrame = -1;

    public bool isTicketShow => ico_ad.Alpha == 0;

    /// <summary>
    /// Whether a ticket has been spent in this frame. A press is told of after its handler, which may have spent the
    /// last ticket and so turned the face back to the video.
    /// </summary>
    public bool isTicketSpent => spentFrame == Clock.FrameCount;

    public void CheckUI()
    {
        if (GameDefine.PlayerTicket < shownTickets)
            spentFrame = Clock.FrameCount;
        shownTickets = GameDefine.PlayerTicket;

        bool unlimited = _SNPS.isTicketUnlimit;
        bool counted = !unlimited && GameDefine.PlayerTicket > 0;
        ico_ad.SetAlpha(unlimited || counted ? 0 : 1);
        ico_ticket.SetAlpha(unlimited || counted ? 1 : 0);
        ico_unlimit.SetAlpha(unlimited ? 1 : 0);
        ticket_count.SetAlpha(counted ? 1 : 0);
        ticket_count_bg.SetAlpha(counted ? 1 : 0);
        if (!unlimited)
            ticket_count.number = GameDefine.PlayerTicket;
    }

    /// <summary>Floats "-1" when the press has spent a ticket, and not for a press that an offer no longer takes.</summary>
    public void OnClick()
    {
        if (isTicketSpent)
            PlayEffect();
    }

    /// <summary>Floats "-1" up from the ticket count.</summary>
    public void PlayEffect()
    {
        UILabelFly? label = UIEffectManager.I.ShowEffect<UILabelFly>(UILabelFly.Path, ticket_count.Transform.Position);
        label?.SetText("-1").SetFontSize(ticket_count.FontSize).Transform.LocalScale = ticket_count
            .Transform
            .LocalScale;
    }

    public void MsgEvent(NotifyEvent notify)
    {
        if (notify.Cmd is BalanceBar.RefreshCommand or BalanceBar.SetCommand)
            CheckUI();
    }

    protected override void Started()
    {
        _SNPS = GlobalSetting.PlayerSetting;
        CheckUI();
        NotifacitionManager.AddObserver(NotifyType.Msg_OnTicketUICmd, MsgEvent);
        if (isListenButton)
            Get<Button>()?.Clicked += OnClick;
    }

    protected override void Destroyed() => NotifacitionManager.RemoveObserver(NotifyType.Msg_OnTicketUICmd, MsgEvent);
}
