/// <summary>A button whose look is a tween: at its end while disabled, at its start otherwise.</summary>
public class RvTweenButton : RvBaseButton
{
    public RvLerpBase tween = null!;

    protected override void UpdateTransitionStatus(bool instant) => tween.Lerp(State == ButtonState.Disabled ? 1 : 0);
}
