namespace Rollhome.Engine;

/// <summary>Fades, disables or lets fingers through everything on and below its object.</summary>
public sealed class CanvasGroup : CanvasElement
{
    private static int holds;

    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false, the controls below still stop a finger but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, a finger passes through to whatever lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>
    /// While true, what lies behind the group (the scene and the graphics drawn before its own) is shown as it was in
    /// the first frame of the hold. A screen that fades in over another then costs little more to draw than itself, as
    /// the one behind is a single picture. Each hold, from setting it until clearing it, takes a picture of its own.
    /// </summary>
    public bool HoldsBehind
    {
        get => Hold != 0;
        set
        {
            if (value != HoldsBehind)
                Hold = value ? ++holds : 0;
        }
    }

    /// <summary>The number of the hold under way, which no other shares; 0 for none.</summary>
    internal int Hold { get; private set; }

    /// <summary>Whether every group on and above <paramref name="transform"/> is interactable.</summary>
    public static bool AllowsInteraction(Transform transform)
    {
        for (Transform? at = transform; at is not null; at = at.Parent)
        {
            if (at is AnchoredRect { Group.Interactable: false })
                return false;
        }
        return true;
    }

    internal override void RunningChanged(bool running) => AnchoredRect.Attach(ref Rect.Group, this, running);
}
