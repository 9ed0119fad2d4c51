/// <summary>What a rolling ball leaves behind it, named as in "BallEffect/Hearts".</summary>
/// <param name="PerUnit">Particles for each unit rolled.</param>
/// <param name="Scatter">How fast they drift from where they were dropped.</param>
public sealed record Trail(ParticleLook Look, float PerUnit, Between Size, Between Life, float Scatter)
{
    /// <summary>
    /// The keys name both the "BallEffect/" objects and the shop's "Texture/Tail/" pictures, so a
    /// new entry appears in both, provided SkinPictures can draw its look. Flame and Rainbow leave
    /// Colors white and put their hues in Ageing, which multiplies it; that also replaces the
    /// default fade at the end of life. Rainbow has one size, one life and no scatter, so its
    /// particles line up into even stripes.
    /// </summary>
    private static readonly Dictionary<string, Trail> All = new()
    {
        ["Sparkle"] = new(ParticleLook.Sparkle, 7, (0.45f, 0.85f), (0.5f, 0.85f), 0.7f)
        {
            Colors = [Palette.Gold.Base, Palette.Gold.Base, Palette.Orange.Base, Color.White],
            Spin = 90,
        },
        ["Bubbles"] = new(ParticleLook.Bubble, 4.5f, (0.3f, 0.75f), (0.7f, 1.1f), 0.6f)
        {
            Colors = [Palette.Blue.Base, Palette.Teal.Base, Color.Hex(0x62bcff)],
            Growth = ParticleCurves.Swell,
        },
        ["Hearts"] = new(ParticleLook.Heart, 3.5f, (0.42f, 0.72f), (0.7f, 1), 0.6f)
        {
            Colors = [Palette.Pink.Base, Palette.Red.Base, Color.Hex(0xff3d8b)],
            Spin = 50,
        },
        ["Leaves"] = new(ParticleLook.Leaf, 4.5f, (0.42f, 0.68f), (0.7f, 1.1f), 0.9f)
        {
            Colors = [Palette.Green.Base, Palette.Green.Dark, Color.Hex(0x8fd93a), Palette.Orange.Base],
            Spin = 400,
        },
        ["Flame"] = new(ParticleLook.Disc, 16, (0.5f, 0.95f), (0.3f, 0.55f), 0.6f)
        {
            Ageing = [Color.Hex(0xfff07a), Palette.Gold.Base, Palette.Orange.Base, Palette.Red.Base, Palette.Red.Dark],
        },
        ["Rainbow"] = new(ParticleLook.Disc, 14, 0.85f, 0.7f, 0)
        {
            Ageing =
            [
                Palette.Red.Base,
                Palette.Red.Base,
                Palette.Orange.Base,
                Color.Hex(0xffe23a),
                Palette.Green.Base,
                Palette.Blue.Base,
                Palette.Violet.Base,
                Palette.Pink.Base,
            ],
        },
    };

    /// <summary>Each particle is born in one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies a particle's colour as it ages.</summary>
    public Color[] Ageing { get; init; } =
    [Color.White, Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>
    /// Scales a particle's size as it ages.
    /// </summary>
    public Curve Growth { get; init; } = ParticleCurves.Dwindle;

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; }

    /// <summary>
    /// Gives null for an unknown name, on which both the template and the shop's picture rely.
    /// </summary>
    public static Trail? Named(string name) => All.GetValueOrDefault(name);

    /// <summary>
    /// Makes a new emitter on each call, for the rolling effect and for the shop, which only asks
    /// it for sizes and colours. It does not start by itself. Capacity is the number alive at once
    /// when rolling 7 units a second: for Sparkle 7 * 0.85 * 7, cut to 41. A faster ball would need
    /// more than that.
    /// </summary>
    public ParticleEmitter Emitter() =>
        new()
        {
            PlaysWhenActivated = false,
            Loops = true,
            Capacity = (int)(PerUnit * Life.Max * 7),
            RatePerUnit = PerUnit,
            Shape = EmitterShape.Cone(90, Scatter * 0.35f),
            Look = Look,
            Palette = Colors,
            ColorOverLife = Ageing,
            Life = Life,
            Speed = (Scatter / 2, Scatter),
            Size = Size,
            SizeOverLife = Growth,
            Angle = (-Spin / 2, Spin / 2),
            Spin = (-Spin, Spin),
        };

    [AssetFamily("BallEffect/")]
    private static object? Template(string name) =>
        Named(name) is { } trail ? new Template(() => trail.Build(name)) : null;

    /// <summary>
    /// The inner Add runs first and returns the emitter, so the pool node holds the very one that
    /// sits on this object. Each call builds a separate object, so effects in play share no
    /// emitter.
    /// </summary>
    private SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        root.Add(new PoolNode_BallEffect { effect = [root.Add(Emitter())] });
        return root;
    }
}
