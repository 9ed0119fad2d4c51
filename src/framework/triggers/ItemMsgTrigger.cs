namespace RvFramework.Core;

/// <summary>Posts a command when any collider enters.</summary>
public sealed class ItemMsgTrigger : ItemTrigger, ITriggerListener
{
    public NotifyType type;
    public string cmd = "";

    public void TriggerEntered(Collider other)
    {
        NotifacitionManager.Post(type, this, cmd);
        AfterFiring();
    }
}
