using System.Runtime.CompilerServices;

namespace Rollhome.Desktop;

/// <summary>The graphics card's copies of engine objects: each made on first use, and freed once its object is gone.</summary>
internal sealed class GlCache<TSource, TCopy>(Func<TSource, TCopy> make)
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference Source, TCopy Copy)> made = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out TCopy? copy))
                return copy;
            copies.Add(source, copy = make(source));
            made.Add((new WeakReference(source), copy));
            return copy;
        }
    }

    public void Sweep()
    {
        for (int i = made.Count - 1; i >= 0; i--)
        {
            if (made[i].Source.IsAlive)
                continue;
            made[i].Copy.Dispose();
            made.RemoveAt(i);
        }
    }
}
