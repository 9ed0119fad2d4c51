/// <summary>Coins that belong to one screen and fly into its own bar, from a box, from a ring or along arcs.</summary>
public class MoneyFly : Component
{
    private const float ArcSeconds = 0.8f;
    private const float ArcBulge = 300;

    public Image[] imgs = [];
    public MoneyBar moneyBar = null!;
    public FloatRange circle_r_range = new(60, 200);
    public Transform? Alginment;
    public Action? callback;

    /// <summary>The coins that have landed.</summary>
    public int FlyCount;
    public int[] QueueIndex = [];

    public static Tween DOBezier(Transform tarns, Vector3 start, Vector3 mid, Vector3 end, float time) =>
        Tween.Run(tarns.Owner, time, t => tarns.Position = MathTools.GetBezierPoint(start, mid, end, t));

    public float GetFloat(float v) => v * UIManager.instance.scaleFactor;

    public void Play(int number, Action? callback)
    {
        this.callback = callback;
        if (Alginment is not null)
            Transform.Position = Alginment.Position;
        FlyRect(number);
    }

    public void FlyRect(int number, Action? callback = null) => Begin(number).FromBox(QueueIndex, 1);

    public void FlyCircle(int number, Action? callback = null) => Begin(number).FromRing(QueueIndex, circle_r_range);

    /// <summary>Even and odd coins bow to opposite sides.</summary>
    public void FlyBezier(int number, Action? callback = null)
    {
        CoinFlight flight = Begin(number);
        Vector3 origin = Transform.Position;
        Vector3 line = flight.Target - origin;
        for (int i = 0; i < imgs.Length; i++)
        {
            // The cross product with the Z axis is a unit vector square to the line, in the
            // screen's plane. For a line pointing right, even coins get (0, -1, 0) and bow down,
            // and odd coins get (0, 1, 0) and bow up.
            Vector3 side = Vector3.Cross(i % 2 == 0 ? line : -line, Vector3.UnitZ).Unit;
            Vector3 control = origin + 0.35f * line + ArcBulge * side;
            Tween arc = DOBezier(imgs[i].Transform, origin, control, flight.Target, ArcSeconds);
            flight.Send(imgs[i], origin, 0.05f * i, way => way.Then(arc));
        }
    }

    public void FlyOver()
    {
        // Counts landings, whichever coin arrives, so Begin must set the count back to 0 or a
        // second flight would index past the end.
        imgs[FlyCount++].SetAlpha(0);
        if (FlyCount < imgs.Length)
            return;
        // Each landing adds a whole-number share, which drops the remainder: 100 over 12 coins
        // adds 8 each, 96 in all. Setting the balance after the last coin makes up the difference.
        moneyBar.SetNumber(GameDefine.money);
        callback?.Invoke();
    }

    protected override void Created()
    {
        imgs = CoinFlight.Gather(this);
        // One slot for each coin, because FromRing fills and shuffles the whole array, then reads
        // it by coin index.
        QueueIndex = new int[imgs.Length];
    }

    private CoinFlight Begin(int number)
    {
        // Stops the earlier flight before the count is reset, so that its coins can't land as part
        // of the new one.
        Tween.StopAll(Owner);
        FlyCount = 0;
        return new CoinFlight(this, imgs, moneyBar, number, FlyOver);
    }
}
