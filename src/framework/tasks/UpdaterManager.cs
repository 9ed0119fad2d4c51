namespace RvFramework.Core;

/// <summary>Gives a per-frame call to objects that the engine does not tick.</summary>
public sealed class UpdaterManager
{
    public static UpdaterManager I = null!;

    public readonly List<IUpdater> updaters = [];
    readonly List<IUpdater> updatersRecyle = [];

    public void Init()
    {
        var room = FrameworkMain.instance.updater_max;
        updaters.EnsureCapacity(room);
        updatersRecyle.EnsureCapacity(room / 2);
    }

    /// <summary>An updater added from inside a pass gets its first call in the next one.</summary>
    public void Add(IUpdater _updater) => updaters.Add(_updater);

    /// <summary>The updater leaves after the current pass, or after the next one when none is running.</summary>
    public void Remove(IUpdater _updater) => updatersRecyle.Add(_updater);

    public void Update(float deltaTime)
    {
        try
        {
            for (int i = 0, count = updaters.Count; i < count && i < updaters.Count; i++)
                updaters[i].UpdateLogic(deltaTime);
        }
        finally
        {
            // Also after a failure: the one that failed may be a destroyed object having its last call.
            foreach (var leaving in updatersRecyle)
                updaters.Remove(leaving);
            updatersRecyle.Clear();
        }
    }

    public void Destory()
    {
        updaters.Clear();
        updatersRecyle.Clear();
    }
}
