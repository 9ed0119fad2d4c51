/// <summary>The multiplier bar: a pointer sweeps over its segments until the player stops it to claim the one it is on.</summary>
public partial class UIMoneyMuti : Component
{
    public const int Stopped = 0;
    public const int Sweeping = 1;

    /// <summary>Moves the pointer. The bar only reads its progress.</summary>
    public RvLerpAnimation animation = null!;
    public Label[] texts = [];

    /// <summary>The segment under the pointer.</summary>
    public int id;

    /// <summary>The bounds of the segments, as shares of the sweep.</summary>
    public float[] IdInterval = [0, 0.059f, 0.206f, 0.377f, 0.62f, 0.794f, 0.944f, 1];
    public int[] MutiArr = [2, 3, 4, 5, 4, 3, 2];
    public float[] FontBegin = [20, 24, 24, 30, 24, 24, 20];
    public float[] FontEnd = [26, 32, 32, 42, 32, 32, 26];

    /// <summary>The coins to multiply.</summary>
    public int BaseMoney;
    public RvTextNumber titleText = null!;
    public RvTextNumber MoneyText = null!;
    public int status;

    /// <summary>Won coins fly from here.</summary>
    public Image MoneyIco = null!;

    /// <summary>How far a label has grown, by the pointer's way through its segment.</summary>
    public Curve ScaleCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    public int Muti => MutiArr[id];

    public void Stop()
    {
        status = Stopped;
        animation.Stop();
    }

    protected override void Started()
    {
        texts = [.. animation.FindAllBelow<Label>()];
        for (int i = 0; i < texts.Length; i++)
            texts[i].Text = FormattableString.Invariant($"x{MutiArr[i]}");
        status = Sweeping;
    }

    // After the pointer has moved, so that a stopped bar pays the segment it is seen on.
    protected override void LateFrame()
    {
        if (status != Sweeping)
            return;
        float progress = animation.percent;
        texts[id].FontSize = FontBegin[id];
        id = SegmentAt(progress);
        float way = Maths.InverseLerp(IdInterval[id], IdInterval[id + 1], progress);
        texts[id].FontSize = Maths.Lerp(FontBegin[id], FontEnd[id], ScaleCurve.Evaluate(way));
        titleText.number = Muti;
        MoneyText.number = BaseMoney * Muti;
    }

    private int SegmentAt(float progress)
    {
        for (int i = 0; i < MutiArr.Length; i++)
        {
            if (IdInterval[i] <= progress && progress < IdInterval[i + 1])
                return i;
        }
        return 0;
    }
}
