/// <summary>The badge of the player's tier. It changes when the league screen has announced the move.</summary>
public class UITrophy : UIStatusImage
{
    public SettingNode_Rank rank = null!;

    protected override void Created()
    {
        base.Created();
        rank = GlobalSetting.Get<SettingNode_Rank>();
        NotifacitionManager.AddObserver(NotifyType.Msg_OnUICmd, OnUICmd);
        SetStatus(rank.LeagueType);
    }

    protected override void Destroyed()
    {
        NotifacitionManager.RemoveObserver(NotifyType.Msg_OnUICmd, OnUICmd);
        base.Destroyed();
    }

    private void OnUICmd(NotifyEvent notify)
    {
        if (notify.Cmd == StringDefine.GameUICmd_UITrophy_Refresh)
            SetStatus(rank.LeagueType);
    }
}
