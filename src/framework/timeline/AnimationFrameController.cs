namespace Rv;

/// <summary>An effect to show at a point of a clip.</summary>
public sealed class AnimationFrameEvent : ClipPoint
{
    public SceneObject effect = null!;

    /// <summary>A public method without parameters to call on the effect's components; empty for none.</summary>
    public string effectFun = "";

    /// <summary>Real seconds until the effect is hidden again; 0 leaves it shown.</summary>
    public float effectLive;
}

/// <summary>Shows effect objects at points of its animator's clips.</summary>
public sealed class AnimationFrameController : ClipEventController<AnimationFrameEvent>
{
    public void FrameEvent(int id)
    {
        AnimationFrameEvent row = events[id];
        row.effect.Active = true;
        if (row.effectFun != "")
        {
            foreach (Component component in row.effect.Components.ToArray())
                component.GetType().GetMethod(row.effectFun, Type.EmptyTypes)?.Invoke(component, null);
        }
        if (row.effectLive != 0)
            Scheduler.Call(Wait.RealSeconds(row.effectLive), () => row.effect.Active = false, this);
    }

    protected override Action<Animator> EventFor(int row) =>
        playing =>
        {
            if (playing == animator)
                FrameEvent(row);
        };
}
