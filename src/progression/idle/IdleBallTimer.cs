/// <summary>Shows how long an idle slot's next coin takes, and carries the slot's red dot.</summary>
public class IdleBallTimer : Component
{
    public Label text = null!;
    public Image fill = null!;

    /// <summary>The seconds that a full bar stands for.</summary>
    public int Max = 1;
    public RvLerpAnimation redPointAni = null!;

    /// <summary>
    /// For a slot with nothing to count down: a fixed word and a full bar. Max keeps its old value
    /// until Begin is called.
    /// </summary>
    public void Idle() => (text.Text, fill.FillAmount) = ("最大", 1);

    /// <param name="left">Negative for the whole period.</param>
    public void Begin(int max, int left = -1)
    {
        // Max is set first because SetTime divides by it. It must be above zero.
        Max = max;
        // Only a negative value stands for the whole period, so 0 is kept as a countdown that has
        // run out.
        SetTime(left < 0 ? max : left);
    }

    /// <summary>
    /// The bar fills as time runs out: with Max 60 and 15 seconds left it stands at 1 - 15 / 60 =
    /// 0.75.
    /// </summary>
    public void SetTime(int left) => (text.Text, fill.FillAmount) = (TimeTools.Time2HMS(left), 1 - (float)left / Max);

    public void SetRedPointAcitve(bool isShow)
    {
        // The animation's owner is the dot itself, so this shows or hides the dot alone while the
        // bar stays. The pulse runs only while the dot is shown.
        redPointAni.Owner.Active = isShow;
        if (isShow)
            redPointAni.Play(loop: -1);
        else
            redPointAni.Stop();
    }

    public static SceneObject Build(out IdleBallTimer timer) =>
        Kit.Widget(
            out timer,
            made =>
            {
                SceneObject dot = Kit.Picture("Art/Kit/RedDot", 56).At(146, 30).Hidden();
                made.redPointAni = dot.LerpLoop(0.55f).With(dot.LerpScale(1, 1.2f).Eased(Ease.InOutSine));
                return Kit.Box(
                    300,
                    68,
                    Kit.Bar(out made.fill, Palette.Green, 300, 68),
                    Kit.Text(out made.text, size: 40).AtMost(210).At(14, 0),
                    Kit.Icon("Clock", 84).At(-140, 2),
                    dot
                );
            }
        );
}
