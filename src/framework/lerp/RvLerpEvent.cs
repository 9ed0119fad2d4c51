namespace Rv.Lerp;

/// <summary>Actions that run once per pass, when a tween's progress first reaches a point.</summary>
public class RvLerpEvent
{
    public float progress;
    public Action? mEvent;

    /// <summary>Already fired in this pass.</summary>
    public bool isExec;
}
