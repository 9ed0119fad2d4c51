/// <summary>A whole number that stands in the 3D scene, and can count to a new one.</summary>
public class RvTextNumberSpace : WorldLabel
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

    public void Format()
    {
        ReadOnlySpan<char> written = NumberCount.Write(format, _number);
        if (!written.SequenceEqual(Text))
            Text = written.ToString();
    }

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
