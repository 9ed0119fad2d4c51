namespace Rollhome.Engine;

/// <summary>Fades, disables or lets fingers through everything on and below its object.</summary>
public sealed class CanvasGroup : CanvasElement
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false, the controls below still stop a finger but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, a finger passes through to whatever lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;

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
