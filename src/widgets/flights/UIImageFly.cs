/// <summary>A pooled handful of coins that scatter, then fly into a coin bar and count it up.</summary>
public class UIImageFly : UIEffectNode
{
    public const string Path = "UIEffect/UIImageFly";

    private const int Coins = 12;

    public Image[] imgs = [];
    public MoneyBar? moneyBar;
    public FloatRange circle_r_range = new(60, 200);
    public Transform? Alginment;
    public Action? callback;

    /// <summary>The coins that have landed.</summary>
    public int FlyCount;
    public int[] QueueIndex = [];

    private Vector2 templateSize;

    /// <summary>
    /// Flies coins that have been paid already from an icon into a bar. When the pool has no effect to give, the bars
    /// show the balance and the callback runs at once.
    /// </summary>
    public static void Fly(int number, Transform from, MoneyBar bar, Action? callback = null)
    {
        if (UIEffectManager.I.ShowEffect<UIImageFly>(Path, from.Position) is { } effect)
        {
            effect.Play(number, from, bar, callback);
            return;
        }
        MoneyBar.Refresh(false);
        callback?.Invoke();
    }

    public float GetFloat(float v) => v * UIManager.instance.scaleFactor;

    /// <param name="alginment">Where the coins start, and how large they are; none leaves the effect where it is.</param>
    public void Play(int number, Transform? alginment, MoneyBar moneyBar, Action? callback)
    {
        Tween.StopAll(Owner);
        (Alginment, this.moneyBar, this.callback, FlyCount) = (alginment, moneyBar, callback, 0);
        if (alginment is not null)
            Transform.Position = alginment.Position;
        FlyRect(number);
    }

    public void FlyRect(int number, Action? callback = null)
    {
        // The coins are measured in display pixels, so the canvas's scale is taken out again.
        Transform.LocalScale = new Vector3(1 / GetFloat(1));
        Vector2 size = (Alginment as AnchoredRect)?.Size ?? templateSize;
        foreach (Image coin in imgs)
            coin.Rect.Size = size * GetFloat(1);
        Flight(number).FromBox(QueueIndex, Alginment?.LocalScale.X ?? 1);
    }

    public void FlyCircle(int number, Action? callback = null) => Flight(number).FromRing(QueueIndex, circle_r_range);

    public void FlyOver()
    {
        imgs[FlyCount++].SetAlpha(0);
        if (FlyCount == imgs.Length)
            OnEffectOver();
    }

    /// <summary>However it goes back to its pool, even by running out of lifetime, its caller hears of it.</summary>
    public override void Recycle(bool _isChangeParent)
    {
        Tween.StopAll(Owner);
        (bool wasFlying, Action? over) = (moneyBar is not null, callback);
        (moneyBar, Alginment, callback) = (null, null, null);
        base.Recycle(_isChangeParent);
        if (wasFlying)
            MoneyBar.Refresh(false);
        over?.Invoke();
    }

    protected override void Created()
    {
        imgs = CoinFlight.Gather(this);
        QueueIndex = new int[imgs.Length];
        templateSize = imgs[0].Rect.Size;
    }

    [Template(Path)]
    private static SceneObject Build() =>
        Kit.Widget<UIImageFly>(effect => Kit.Box(0, 0, Kit.Repeat(out effect.imgs, Coins, _ => Kit.Icon("Coin"))));

    private CoinFlight Flight(int number) => new(this, imgs, moneyBar!, number, FlyOver);
}
