namespace RvFramework.Core;

/// <summary>Collects the nodes posted on the recycle channel, and returns them to their pools a batch at a time.</summary>
public sealed class PoolManagerDelayRecycle : Component
{
    public int recyleNumOneFrame = 50;
    public readonly Queue<PoolNode> recyleQueue = new();

    /// <summary>1 while the queue has work.</summary>
    public int status;

    /// <summary>The owner calls this once a frame. A batch also ends when it has taken two frames' time.</summary>
    public void LateLogic()
    {
        if (status != 1)
            return;
        TimeProvider time = Runtime.Host.WallClock;
        long began = time.GetTimestamp();
        for (int left = Math.Min(recyleNumOneFrame, recyleQueue.Count); left > 0; left--)
        {
            recyleQueue.Dequeue().Recycle(false);
            if (time.GetElapsedTime(began).TotalSeconds >= 2 * Clock.Delta)
                break;
        }
        status = recyleQueue.Count > 0 ? 1 : 0;
    }

    protected override void Created() => NotifacitionManager.AddObserver(NotifyType.Msg_PoolRecyleQueue, Enqueue);

    protected override void Destroyed() => NotifacitionManager.RemoveObserver(NotifyType.Msg_PoolRecyleQueue, Enqueue);

    void Enqueue(NotifyEvent evt)
    {
        recyleQueue.Enqueue(
            evt.GameObj as PoolNode
                ?? (evt.GameObj as SceneObject)?.Get<PoolNode>()
                ?? throw new ArgumentException("The message carries no pooled object.")
        );
        status = 1;
    }
}
