namespace RvFramework.Core;

/// <summary>A prepared message that a template can bind to a button or an event.</summary>
public sealed class NotifyMsgSenderAgent : Component
{
    public NotifyType type;
    public string? msg;
    public object? ParamsObj;
    public int ParamsInt;
    public float ParamsFloat;

    public void Post() => NotifacitionManager.Post(type, this, msg, ParamsInt, ParamsFloat, ParamsObj);
}
