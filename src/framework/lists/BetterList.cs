using System.Collections;

namespace RvFramework.Core;

/// <summary>A growable list whose array is open to the caller and which holds no memory until its first element.</summary>
public class BetterList<T> : IEnumerable<T>
{
    private const int MinCapacity = 32;

    public delegate int CompareFunc(T left, T right);

    public T[]? buffer;
    public int size;

    /// <summary>Checked against the capacity, not against <see cref="size"/>.</summary>
    public T this[int i]
    {
        get => (buffer ?? [])[i];
        set => (buffer ?? [])[i] = value;
    }

    public void Add(T item) => Insert(size, item);

    /// <summary>An index outside the list appends.</summary>
    public void Insert(int index, T item)
    {
        if (size == (buffer?.Length ?? 0))
            AllocateMore();
        if (index < 0 || index > size)
            index = size;
        Array.Copy(buffer!, index, buffer!, index + 1, size - index);
        this[index] = item;
        size++;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => buffer == null ? -1 : Array.IndexOf(buffer, item, 0, size);

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>An index outside the list does nothing.</summary>
    public void RemoveAt(int index)
    {
        if (buffer == null || index < 0 || index >= size)
            return;
        size--;
        Array.Copy(buffer, index + 1, buffer, index, size - index);
        buffer[size] = default!;
    }

    public T? Pop()
    {
        if (size == 0)
            return default;
        var last = this[size - 1];
        RemoveAt(size - 1);
        return last;
    }

    public void Clear() => size = 0;

    public void Release()
    {
        size = 0;
        buffer = null;
    }

    public void Trim()
    {
        if (size <= 0)
            buffer = null;
        else
            Array.Resize(ref buffer, size);
    }

    /// <summary>The list's own array, trimmed to fit; null when the list is empty.</summary>
    public T[]? ToArray()
    {
        Trim();
        return buffer;
    }

    public void AllocateMore() => Array.Resize(ref buffer, Math.Max(2 * (buffer?.Length ?? 0), MinCapacity));

    /// <summary>A stable bubble sort that skips the sorted head, so it is quick on a nearly sorted list.</summary>
    public void Sort(CompareFunc comparer)
    {
        int start = 0;
        bool exchanged;
        do
        {
            exchanged = false;
            for (int i = start; i < size - 1; i++)
            {
                if (comparer(this[i], this[i + 1]) > 0)
                {
                    (this[i], this[i + 1]) = (this[i + 1], this[i]);
                    exchanged = true;
                }
                else if (!exchanged)
                    start = Math.Max(i - 1, 0);
            }
        } while (exchanged);
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < size; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
