/*
 * Sets its object's active state from show and hide messages whose command equals its own name.
 * Started subscribes one handler to both channels, and Destroyed removes it from both.
 */
namespace RvFramework.Core;

/// <summary>Shows or hides its object when a show or hide message names it. It listens while hidden too.</summary>
public sealed class NotifyMsgTrigger_SetActive : Component
{
    public bool autoHide;
    public Action? showEvent;

    protected override void Started()
    {
        if (autoHide)
            Owner.Active = false;
        NotifacitionManager.AddObserver(NotifyType.Msg_AcitveCmd_Show, OnMessage);
        NotifacitionManager.AddObserver(NotifyType.Msg_AcitveCmd_Hide, OnMessage);
    }

    protected override void Destroyed()
    {
        NotifacitionManager.RemoveObserver(NotifyType.Msg_AcitveCmd_Show, OnMessage);
        NotifacitionManager.RemoveObserver(NotifyType.Msg_AcitveCmd_Hide, OnMessage);
    }

    void OnMessage(NotifyEvent evt)
    {
        if (evt.Cmd != Name)
            return;
        bool show = evt.Type == NotifyType.Msg_AcitveCmd_Show;
        // Set before showEvent runs, so its handlers find the object already active; a repeated
        // show runs them again.
        Owner.Active = show;
        if (show)
            showEvent?.Invoke();
    }
}
