namespace RvFramework.Core;

/// <summary>A first-in first-out queue of reusable objects. It never makes one itself.</summary>
public class SimplePool<T>
{
    private readonly Queue<T> freeObject = new();

    public void Init(T[] data)
    {
        foreach (var item in data)
            Add(item);
    }

    /// <summary>Takes the oldest free object. An empty pool throws, so check <see cref="Left"/> first.</summary>
    public T Get() => freeObject.Dequeue();

    public void Recycle(T _t) => Add(_t);

    public void Add(T _t) => freeObject.Enqueue(_t);

    public int Left() => freeObject.Count;

    public void Clear() => freeObject.Clear();
}
