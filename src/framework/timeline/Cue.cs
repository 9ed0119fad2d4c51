namespace RvFramework.Core;

/// <summary>Something to do once in each play, when the play reaches a fraction of its length.</summary>
public abstract class Cue
{
    public string name = "";
    public float progress;

    /// <summary>Already fired in this play.</summary>
    public bool isDo;
    public Action? mEvent;

    internal static void Arm(IEnumerable<Cue> cues)
    {
        foreach (Cue cue in cues)
            cue.isDo = false;
    }

    /// <summary>Fires the armed cues at or before the progress, in list order. One that fires may add more.</summary>
    internal static void FireUpTo(IReadOnlyList<Cue> cues, float progress)
    {
        for (int i = 0; i < cues.Count; i++)
        {
            if (cues[i].isDo || cues[i].progress > progress)
                continue;
            cues[i].isDo = true;
            cues[i].Fire();
        }
    }

    protected virtual void Fire() => mEvent?.Invoke();
}
