/// <summary>A badge that pulses while something new waits behind its button.</summary>
public class UIRedPoint : Component
{
    /// <summary>The pulse; its object is the badge.</summary>
    public RvLerpAnimation animation = null!;
    public RP_SendId SendId;
    public bool isShow;

    /// <summary>Shows a badge and starts its pulse, or stops and hides it.</summary>
    public static void Show(RvLerpAnimation animation, bool show)
    {
        if (show)
            animation.Play(-1);
        else
            animation.Stop();
        animation.Owner.Active = show;
    }

    public void OnMessage(bool show) => Show(animation, isShow = show);

    protected override void Started()
    {
        OnMessage(RedPointManager.GetNode<RedPointLogicNode>(SendId)?.IsShow ?? false);
        RedPointManager.SubscribeMessage(SendId, OnMessage);
    }

    protected override void Destroyed() => RedPointManager.UnSubscribeMessage(SendId, OnMessage);
}
