/// <summary>A badge that pulses while something new waits behind its button.</summary>
public class UIRedPoint : Component
{
    /// <summary>The pulse; its object is the badge.</summary>
    public RvLerpAnimation animation = null!;
    public RP_SendId SendId;
    public bool isShow;

    public void OnMessage(bool show)
    {
        if (show)
            animation.Play(-1);
        else
            animation.Stop();
        animation.Owner.Active = isShow = show;
    }

    protected override void Started()
    {
        OnMessage(RedPointManager.GetNode<RedPointLogicNode>(SendId)?.IsShow ?? false);
        RedPointManager.SubscribeMessage(SendId, OnMessage);
    }

    protected override void Destroyed() => RedPointManager.UnSubscribeMessage(SendId, OnMessage);
}
