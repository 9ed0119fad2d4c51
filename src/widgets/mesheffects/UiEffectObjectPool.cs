/*
 * Keeps released objects on a stack and hands out the latest first, making a new one only when the
 * stack is empty. UiEffectListPool wraps one such pool per element type and clears each list on
 * release, so a borrower must not use a list after giving it back.
 */
namespace UiEffect;

/// <summary>A stack of reusable objects, with an action on each one handed out and each one given back.</summary>
public class UiEffectObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null)
    where T : class, new()
{
    private readonly Stack<T> free = [];

    /// <summary>
    /// Grows only when Get has to make an object: two Gets on a new pool and one Release leave 2
    /// here, 1 of them active.
    /// </summary>
    public int countAll { get; private set; }
    public int countInactive => free.Count;
    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!free.TryPop(out T? item))
        {
            item = new T();
            countAll++;
        }
        actionOnGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        if (free.TryPeek(out T? top) && top == item)
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
        actionOnRelease?.Invoke(item);
        free.Push(item);
    }
}

/// <summary>Lends empty lists.</summary>
public static class UiEffectListPool<T>
{
    private static readonly UiEffectObjectPool<List<T>> Pool = new(actionOnRelease: list => list.Clear());

    public static List<T> Get() => Pool.Get();

    public static void Release(List<T> list) => Pool.Release(list);
}
