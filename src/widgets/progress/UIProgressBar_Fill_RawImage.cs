/// <summary>A progress bar that uncovers a texture.</summary>
public class UIProgressBar_Fill_RawImage : UIProgressBar
{
    public TextureView fill = null!;

    public override void SetPercent(float t)
    {
        base.SetPercent(t);
        fill.FillAmount = t;
        UpdateNumber();
    }

    protected override void Started() => Init();
}
