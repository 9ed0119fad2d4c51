/// <summary>A progress bar shown by a filled image.</summary>
public class UIProgressBar_Fill : UIProgressBar
{
    public Image fill = null!;

    public override void SetPercent(float t)
    {
        base.SetPercent(t);
        fill.FillAmount = t;
        UpdateNumber();
    }

    protected override void Started() => Init();
}
