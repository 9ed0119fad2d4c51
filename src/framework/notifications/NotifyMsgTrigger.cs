namespace RvFramework.Core;

/// <summary>What to do when a message's command equals the key.</summary>
public sealed record NotifyMsgTriggerData(string key, Action? callback);

/// <summary>Listens on one channel and runs every entry whose key is the message's command.</summary>
public sealed class NotifyMsgTrigger : Component
{
    public Action? startEvent;
    public NotifyType type;
    public List<NotifyMsgTriggerData> eventArr = [];

    protected override void Started()
    {
        startEvent?.Invoke();
        NotifacitionManager.AddObserver(type, OnMessage);
    }

    protected override void Destroyed() => NotifacitionManager.RemoveObserver(type, OnMessage);

    void OnMessage(NotifyEvent evt)
    {
        for (int i = 0; i < eventArr.Count; i++)
        {
            if (eventArr[i].key == evt.Cmd)
                eventArr[i].callback?.Invoke();
        }
    }
}
