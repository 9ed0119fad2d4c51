/// <summary>A progress bar that holds a tween at its value.</summary>
public class UIProgressBar_Lerp : UIProgressBar
{
    public RvLerpBase tween = null!;

    public override void SetPercent(float t)
    {
        base.SetPercent(t);
        tween.Lerp(t);
        UpdateNumber();
    }
}
