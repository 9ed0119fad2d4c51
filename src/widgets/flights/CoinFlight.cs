/// <summary>One flight of a handful of coins into a bar: the layouts that the coin effects share.</summary>
/// <param name="landed">Called as each coin arrives, after the bar has counted its share.</param>
internal sealed class CoinFlight(Component effect, Image[] coins, MoneyBar bar, int amount, Action landed)
{
    private const float Speed = 2500;
    private static readonly Vector2 ScatterBox = new(200, 150);

    public Vector3 Target { get; } = bar.moneyIco.Transform.Position;

    private static float Scale => UIManager.instance.scaleFactor;

    /// <summary>The images on and below an effect, made invisible.</summary>
    public static Image[] Gather(Component effect)
    {
        Image[] coins = [.. effect.FindAllBelow<Image>()];
        foreach (Image coin in coins)
            coin.SetAlpha(0);
        return coins;
    }

    /// <summary>Scatters the coins evenly over a box around the effect, then flies them in turn.</summary>
    public void FromBox(int[] order, float endScale)
    {
        Vector3 corner = effect.Transform.Position - (ScatterBox / 2).XY0;
        float spacing = ScatterBox.X / (coins.Length * 0.5f) * 1.5f;
        List<Vector2> points = FastPoissonTools.Sample2D(ScatterBox.X, ScatterBox.Y, spacing);
        for (int i = 0; i < coins.Length; i++)
        {
            order[i] = i;
            Launch(coins[i], corner + points[i % points.Count].XY0, endScale, 0.02f * i, 0.2f, 0.2f + 0.01f * i);
        }
    }

    /// <summary>Sets the coins on a ragged ring in a shuffled order, then flies them in turn.</summary>
    public void FromRing(int[] order, FloatRange radii)
    {
        for (int i = 0; i < order.Length; i++)
            order[i] = i;
        order.Shuffle();
        for (int i = 0; i < coins.Length; i++)
        {
            float share = (float)i / coins.Length;
            float radius = radii.LerpUnclamped(Noise.Perlin(share, share)) * Scale;
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(360 / coins.Length * order[i]));
            Vector3 place = effect.Transform.Position + new Vector3(-sin, cos, 0) * radius;
            Launch(coins[i], place, 1, 0.05f * i, 0.3f, 0.3f - 0.01f * i);
        }
    }

    /// <summary>Shows a coin at a place, and plays its way to the bar after a delay.</summary>
    public void Send(Image coin, Vector3 from, float delay, Func<Sequence, Sequence> way)
    {
        coin.Transform.Position = from;
        coin.SetAlpha(1);
        // In real time, like the lifetime of a pooled effect: coins are often paid over a paused level.
        way(new Sequence(effect.Owner).Wait(delay)).InRealTime().OnFinish(Land);
    }

    private void Launch(Image coin, Vector3 from, float endScale, float delay, float growSeconds, float restSeconds)
    {
        Transform body = coin.Transform;
        body.LocalScale = Vector3.Zero;
        Send(
            coin,
            from,
            delay,
            way =>
                way.Then(body.ScaleTo(endScale, growSeconds))
                    .Wait(restSeconds)
                    .Then(body.DOMoveBySpeed(Target, Speed * Scale))
        );
    }

    private void Land()
    {
        // The bar's screen may have closed while the coin was in the air.
        if (!bar.IsDestroyed)
            bar.NumberAdd(amount / coins.Length);
        landed();
    }
}
