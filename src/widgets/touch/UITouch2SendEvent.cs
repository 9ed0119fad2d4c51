/// <summary>Posts a command on the bus when its object is touched in a given way.</summary>
public class UITouch2SendEvent : UIBase
{
    public UITouchType Status;
    public NotifyType Type;
    public Component? Sender;
    public string Cmd = "";

    public override void OnTouchEvent(UITouchType _type, PointerEvent eventData)
    {
        if (_type == Status)
            NotifacitionManager.Post(Type, (object?)Sender, Cmd);
    }
}
