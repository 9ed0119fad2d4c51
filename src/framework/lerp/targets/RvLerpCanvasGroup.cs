namespace Rv.Lerp;

/// <summary>Fades a canvas group, by default its own: the progress is the alpha.</summary>
public class RvLerpCanvasGroup : RvLerpBase
{
    public CanvasGroup graphic = null!;

    protected override void Attached() => graphic ??= Owner.GetOrAdd<CanvasGroup>();

    protected override void _Lerp(float per, bool @event) => graphic.Alpha = per;
}
