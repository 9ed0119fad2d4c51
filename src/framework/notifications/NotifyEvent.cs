namespace RvFramework.Core;

/// <summary>
/// A pooled message of the notification bus. It is cleared as soon as its dispatch ends, so a listener that wants it
/// for longer must <see cref="Retain"/> it.
/// </summary>
public class NotifyEvent : IRef
{
    public NotifyType Type;
    public string? Cmd;
    public object? Sender;

    /// <summary>A scene object, a component or an asset.</summary>
    public object? GameObj;
    public int ParamsInt;
    public float ParamsFloat;
    public string? ParamsString;
    public int retainNum;

    public override string ToString() => $"{Type} [ {Sender ?? "null"} ] ";

    public virtual void Reset()
    {
        Type = NotifyType.Msg_None;
        Cmd = ParamsString = null;
        Sender = GameObj = null;
        ParamsInt = retainNum = 0;
        ParamsFloat = 0;
    }

    public virtual void Destroy() { }

    public NotifyEvent Retain()
    {
        retainNum++;
        return this;
    }

    /// <summary>Drops one reference. True when it was the last, and the holder must free the event.</summary>
    public bool Release() => --retainNum <= 0;
}
