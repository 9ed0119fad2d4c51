namespace RvFramework.Core;

/// <summary>Command words and fail reasons shared by the game and the screens.</summary>
public static class StringDefine
{
    public const string GameOver_TimeOut = "TimeOut";
    public const string GameOver_Hit = "Hit";
    public const string GameOver_MoveOut = "MoveOut";
    public const string GameOver_Back = "Back";

    public const string UICmd_Close = "UICmd_Close";
    public const string UICmd_GameUI_Show_Over = "UICmd_GameUI_Show_Over";
    public const string UICmd_GameUI_SkipAnimation = "UICmd_GameUI_SkipAnimation";
    public const string UICmd_HeadUpdate = "UICmd_HeadUpdate";
    public const string UICmd_MultipleUpdate = "UICmd_MultipleUpdate";

    /// <summary>To the screens that show a day's things: the day has turned while they were open.</summary>
    public const string UICmd_DayTurned = "UICmd_DayTurned";

    public const string UsingProp = GameCmd.UsingProp;
    public const string CancelProp = GameCmd.CancelProp;
    public const string UpdateProp = GameCmd.UpdateProp;
    public const string RefreshProp = GameCmd.RefreshProp;
    public const string PopUpPropReward = GameCmd.PopUpPropReward;

    public const string GameCmd_LoadingOverAsk = GameCmd.OnLoadingOverAsk;
    public const string GameCmd_HidePauseUI = GameCmd.HidePauseUI;
    public const string GameUICmd_UITrophy_Refresh = "GameUICmd_UITrophy_Refresh";
}
