/// <summary>How far a screen has appeared: it fades in while its content grows to full size with a small overshoot.</summary>
public sealed class ScreenReveal(CanvasGroup group, Transform content, float fromScale) : RvLerpBase
{
    protected override void _Lerp(float per, bool @event)
    {
        group.Alpha = Ease.OutCubic.Apply(per);
        content.LocalScale = new Vector3(Maths.LerpUnclamped(fromScale, 1, Ease.OutBack.Apply(per)));
    }
}
