/// <summary>The plain HUD: the levels follow one another, and the features' buttons stand around the board.</summary>
public partial class UIGamePlay_A : UIGamePlay
{
    /// <summary>
    /// Created calls this once, and Destroyed must take the same handler off again, or the
    /// notifications would still reach a HUD that is gone.
    /// </summary>
    public override void OnAwake() => NotifacitionManager.AddObserver(NotifyType.Msg_OnUICmd, OnUIEvent);

    public void OnUIEvent(NotifyEvent data)
    {
        if (data.Cmd == StringDefine.UICmd_GameUI_Show_Over)
            TarnNotifyMsgHelper.Send_GameCmd(GameCmd.OnLoadingOverAsk);
    }

    /// <summary>
    /// OnButtonClick passes on only names it does not know itself, and only while the level is in
    /// play.
    /// </summary>
    public override void OnButtonClickOther(Button btn)
    {
        if (btn.Name == "BTN_Facotry")
            OpenIdleBalls();
    }

    /// <summary>
    /// A climb has no win screen here, hence the empty name; normal, calendar and challenge levels
    /// share the last case.
    /// </summary>
    public override string GetResultUI() =>
        LevelSetting.Type switch
        {
            LevelType.Boss => nameof(UIGameWin_Boss),
            LevelType.Mutistory => "",
            LevelType.Country => nameof(UIGameWin_Country),
            _ => nameof(UIGameWin),
        };

    protected override void Destroyed() => NotifacitionManager.RemoveObserver(NotifyType.Msg_OnUICmd, OnUIEvent);
}
