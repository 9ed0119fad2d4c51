/*
 * Names the channel a message is posted on and listeners subscribe to, as carried in the Type of a
 * NotifyEvent.
 */
namespace RvFramework.Core;

/// <summary>The channels of the notification bus.</summary>
public enum NotifyType
{
    /// <summary>
    /// A cleared event returns to this, and a NotifyMsgEventLineNode holding it posts nothing.
    /// </summary>
    Msg_None = 0,
    Msg_ProgressObserve = 1,
    Msg_Camera = 2,
    Msg_ItemTriggerEvent = 3,
    Msg_GameUiCmd = 4,
    Msg_AcitveCmd_Show = 5,
    Msg_AcitveCmd_Hide = 6,
    Msg_SceneObject_Replace = 7,
    Msg_GameCmd = 8,
    Msg_PlayerAni = 9,
    Msg_CameraController = 10,
    Msg_Resouce_Load = 11,
    Msg_LevelCmd = 12,
    Msg_OnUICmd = 13,
    Msg_SoundController = 14,
    Msg_OnLoadingUICmd = 15,
    Msg_OnMoneyUICmd = 16,
    Msg_OnMatChange = 17,
    Msg_PoolRecyleQueue = 18,
    Msg_OnEnergyUICmd = 19,
    Msg_VedioMode = 20,
    Msg_System = 21,
    Msg_OnTicketUICmd = 22,
}
