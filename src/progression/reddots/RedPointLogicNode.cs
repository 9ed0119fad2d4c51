/// <summary>The base of every red-dot rule. A rule keeps counters, and its dot shows while their sum is above 0.</summary>
public class RedPointLogicNode
{
    public RP_SendId pushId;
    public int[] CheckPoint = [];

    public bool IsShow => Enumerable.Sum(CheckPoint) > 0;

    public RedPointLogicNode Init()
    {
        OnInit();
        return this;
    }

    public virtual void OnChange(RP_ChangeId changeId, bool isSend) { }

    public virtual void OnInit() { }

    public virtual void Send(bool isShow) => RedPointManager.SendMessage(pushId, isShow);

    /// <summary>Takes up a channel with so many counters, and listens to these changes.</summary>
    protected void Watch(RP_SendId channel, int counters, params ReadOnlySpan<RP_ChangeId> changes)
    {
        pushId = channel;
        CheckPoint = new int[counters];
        foreach (var change in changes)
            RedPointManager.SetChangeId(change, this);
    }

    protected void SetCounter(int counter, bool isLit) => CheckPoint[counter] = isLit ? 1 : 0;

    protected void Publish(bool isSend)
    {
        if (isSend)
            Send(IsShow);
    }
}
