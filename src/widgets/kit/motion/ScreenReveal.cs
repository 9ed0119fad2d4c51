/// <summary>How far a screen has appeared: it fades in while its content grows to full size with a small overshoot.</summary>
public sealed class ScreenReveal(CanvasGroup group, Transform content, float fromScale) : RvLerpBase
{
    /// <summary>A kept screen stays active while it is parked, so its pieces do not notice that it has come back.</summary>
    public void ReplayEntrances() => FindAllBelow<IEntrance>().ForEach(piece => piece.Enter());

    protected override void _Lerp(float per, bool @event)
    {
        group.Alpha = Ease.OutCubic.Apply(per);
        content.LocalScale = new Vector3(Maths.LerpUnclamped(fromScale, 1, Ease.OutBack.Apply(per)));
    }
}
