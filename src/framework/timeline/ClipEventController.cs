namespace Rv;

/// <summary>A point of an animation clip.</summary>
public abstract class ClipPoint
{
    /// <summary>The clip's name.</summary>
    public string name = "";

    /// <summary>A fraction of the clip or seconds, as its controller says.</summary>
    public float progress;
}

/// <summary>
/// The base of the components that put an event on their animator's clips for each of their rows. Clips may be shared,
/// and when one of these is destroyed its clips lose all their events, whoever added them.
/// </summary>
public abstract class ClipEventController<TRow> : Component
    where TRow : ClipPoint
{
    public TRow[] events = [];

    /// <summary>By default the one on its own object, which must be added first.</summary>
    public Animator animator = null!;

    /// <summary>Whether the rows' points are fractions of their clips rather than seconds.</summary>
    public bool isPercent;

    /// <summary>The clip event for a row. It is told the animator that plays the clip, which may be another object's.</summary>
    protected abstract Action<Animator> EventFor(int row);

    protected override void Attached() => animator ??= Get<Animator>()!;

    protected override void Created()
    {
        foreach ((int index, TRow row) in events.Index())
        {
            if (ClipOf(row) is { } clip)
                clip.At(isPercent ? row.progress * clip.Seconds : row.progress, EventFor(index));
        }
    }

    protected override void Destroyed()
    {
        foreach (TRow row in events)
            ClipOf(row)?.ClearEvents();
    }

    AnimationClip? ClipOf(TRow row) => animator.Clips.FirstOrDefault(clip => clip.Name == row.name);
}
