namespace RvFramework.Core;

/// <summary>
/// The commands of the game channel, each written once. A mistyped name fails to build rather than falling silently
/// into a listener's default branch. The values are the words the channel carries, so scripts and logs read the same.
/// </summary>
public static class GameCmd
{
    // A level's start and end. The controller takes only the first win or fail of a running level.
    public const string GameStart = "GameStart";
    public const string GameWin = "GameWin";
    public const string GameOver = "GameOver";
    public const string GameReload = "GameReload";
    public const string GameReset = "GameReset";
    public const string GameBack = "GameBack";

    // Answers of the fail and extra-time screens.
    public const string KeepPlaying = "KeepPlaying";
    public const string MovesAdd = "MovesAdd";
    public const string TimeAdd = "TimeAdd";
    public const string Fail_GiveUp = "Fail_GiveUp";

    // The pause overlay's pair, and the counted pair of the screens opened over a level.
    public const string GamePause = "GamePause";
    public const string GameResume = "GameResume";
    public const string GamePauseTimes = "GamePauseTimes";
    public const string GameResumeTimes = "GameResumeTimes";

    public const string OnLoadingOverAsk = "OnLoadingOverAsk";

    // The way to the idle-ball scene and back.
    public const string IdleBallShow = "IdleBallShow";
    public const string IdleBallBack = "IdleBallBack";
    public const string GameExit = "GameExit";

    // Props.
    public const string UsingProp = "UsingProp";
    public const string CancelProp = "CancelProp";
    public const string UpdateProp = "UpdateProp";
    public const string RefreshProp = "RefreshProp";
    public const string PopUpPropReward = "PopUpPropReward";

    // Skins.
    public const string SkinChange = "SkinChange";
    public const string BallChange = "BallChange";
    public const string BallEffectChange = "BallEffectChange";

    // The HUD on the board.
    public const string ShowGamePlayUI = "ShowGamePlayUI";
    public const string Show_Extra_Time_Ad = "Show_Extra_Time_Ad";
    public const string GameCountdownOver = "GameCountdownOver";
    public const string Video_Hide_GamePlay = "Video_Hide_GamePlay";
    public const string HidePauseUI = "GameCmd_HidePauseUI";

    /// <summary>The settings screen's blur switch. Nothing listens.</summary>
    public const string Blur = "Blur";
}
