namespace RvFramework.Core;

/// <summary>
/// A pool of plain objects that never refuses: it makes a new one when none is idle, and lets go of those that come
/// back beyond its capacity.
/// </summary>
public class RefPool(int _max)
{
    /// <summary>Objects handed out and not yet returned, counted up to the capacity.</summary>
    public int RefUseCount;
    public int MaxCount = _max;
    readonly Queue<IRef> refQueue = new();

    public bool HasRoom => refQueue.Count + RefUseCount < MaxCount;

    /// <summary>Fills the pool to its capacity, whatever <paramref name="count"/> says.</summary>
    public RefPool Allocate<T>(int count = -1)
        where T : IRef, new()
    {
        while (HasRoom)
            Add(new T());
        return this;
    }

    public T Get<T>()
        where T : IRef, new()
    {
        if (refQueue.TryDequeue(out var idle))
        {
            RefUseCount++;
            return (T)idle;
        }

        if (RefUseCount < MaxCount)
            RefUseCount++;
        return new T();
    }

    public void Add(IRef _ref)
    {
        if (HasRoom)
            refQueue.Enqueue(_ref);
    }

    public void Recycle(IRef _ref)
    {
        _ref.Reset();
        // Objects made beyond the capacity were never counted, so they must not take the count below zero.
        RefUseCount = Math.Max(0, RefUseCount - 1);
        if (HasRoom)
            refQueue.Enqueue(_ref);
        else
            _ref.Destroy();
    }

    public int GetRefCount() => refQueue.Count;

    public override string ToString() => $"Ref Count:{RefUseCount}  Queue Count:{refQueue.Count}";
}
