namespace RvFramework.Core;

public sealed partial class UIManager
{
    /// <summary>By type name, the newest open screen of each class that takes direct commands.</summary>
    public readonly Dictionary<string, IUIManagerCmd> UICmds = [];

    /// <summary>Delivers the event to the open screen of that class, if there is one, and releases it.</summary>
    public void SendCmd<T>(NotifyEvent _msg)
    {
        UICmds.GetValueOrDefault(typeof(T).FullName!)?.OnUICmd(_msg);
        NotifacitionManager.ReleaseEvent(_msg);
    }

    public void SendCmd<T>(string _msg) => SendCmd<T>(_msg, 0, null);

    public void SendCmd<T>(string _msg, int _intParams) => SendCmd<T>(_msg, _intParams, null);

    public void SendCmd<T>(string _msg, object? _obj) => SendCmd<T>(_msg, 0, _obj);

    public void SendCmd<T>(string _msg, string? _stringParams) =>
        SendCmd<T>(NotifacitionManager.Compose(NotifyType.Msg_None, _msg, text: _stringParams));

    public void SendCmd<T>(string _msg, int _intParams, object? _obj) =>
        SendCmd<T>(NotifacitionManager.Compose(NotifyType.Msg_None, _msg, _obj, _intParams));

    void ChooseCommandTarget(Type screenClass)
    {
        if (uiList.FindLast(screen => screen.GetType() == screenClass) is IUIManagerCmd newest)
            UICmds[screenClass.FullName!] = newest;
        else
            UICmds.Remove(screenClass.FullName!);
    }
}
