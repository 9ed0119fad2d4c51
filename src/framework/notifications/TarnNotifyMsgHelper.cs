/*
 * Wraps the bus's Post so that callers give little more than a command and at most one value. The
 * shortcuts differ in their channel: the loading screen, the screens, the game, or the pair that
 * shows and hides objects. Start, win, over and reload go through the general game senders, so
 * they arrive on Msg_GameCmd like other commands.
 */
using static RvFramework.Core.NotifacitionManager;
using static RvFramework.Core.NotifyType;

namespace RvFramework.Core;

/// <summary>Shortcuts that post the game's and the screens' commands.</summary>
public static class TarnNotifyMsgHelper
{
    public static void Send_OnLoadingUICmd_Close() => Post(Msg_OnLoadingUICmd, "Close");

    public static void Send_OnUICmd(string _cmd, object? _sender = null) => Post(Msg_OnUICmd, _sender, _cmd);

    /// <summary>
    /// The null fills the sender's place, so a listener gets the number but not who sent it.
    /// </summary>
    public static void Send_OnUICmd_Int(string _Cmd, int _params) => Post(Msg_OnUICmd, null, _Cmd, _params);

    public static void Send_OnUICmd_String(string _Cmd, string _params) => Post(Msg_OnUICmd, null, _Cmd, _params);

    public static void Send_OnUICmd_Float(string _Cmd, float _params) => Post(Msg_OnUICmd, null, _Cmd, _params);

    public static void Send_GameCmd_Start() => Send_GameCmd(GameCmd.GameStart);

    public static void Send_GameCmd_Win() => Send_GameCmd(GameCmd.GameWin);

    /// <summary>
    /// The reason travels as the string argument of the command, for example
    /// StringDefine.GameOver_TimeOut.
    /// </summary>
    public static void Send_GameCmd_Over(string _reason) => Send_GameCmd_String(GameCmd.GameOver, _reason);

    public static void Send_GameCmd_Reload() => Send_GameCmd(GameCmd.GameReload);

    public static void Send_GameCmd(string _Cmd) => Post(Msg_GameCmd, _Cmd);

    public static void Send_GameCmd_Int(string _Cmd, int _params) => Post(Msg_GameCmd, null, _Cmd, _params);

    public static void Send_GameCmd_String(string _Cmd, string _params) => Post(Msg_GameCmd, null, _Cmd, _params);

    public static void Send_GameCmd_Float(string _Cmd, float _params) => Post(Msg_GameCmd, null, _Cmd, _params);

    /// <summary>Shows or hides every <see cref="NotifyMsgTrigger_SetActive"/> object of that name.</summary>
    public static void Send_SetAcitve(string _Cmd, bool isActive) =>
        Post(isActive ? Msg_AcitveCmd_Show : Msg_AcitveCmd_Hide, _Cmd);

    /// <summary>
    /// The name goes out as the command, which each listener compares with its own.
    /// </summary>
    public static void SetObjectVisiable(string _name, bool _isVisiable) => Send_SetAcitve(_name, _isVisiable);
}
