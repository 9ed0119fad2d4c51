/// <summary>A label that shows a whole number in a format, and can count to a new one.</summary>
public class RvTextNumber : Label
{
    public string format = "{0}";

    private int _number;
    private Tween? lastTween;

    public int number
    {
        get => _number;
        set
        {
            _number = value;
            Format();
        }
    }

    public void Format() => SetText(NumberCount.Write(format, _number));

    public void AnimationTo(int dest, float time) =>
        lastTween = NumberCount.Start(
            this,
            lastTween,
            () => number,
            step => number = (int)Math.Round(step),
            dest,
            time
        );
}
