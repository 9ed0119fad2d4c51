/// <summary>A few specks that drift over a ground's scenery, above and below the board but never across it.</summary>
/// <param name="Size">In canvas pixels.</param>
/// <param name="Wind">Its pull, in canvas pixels a second squared, y up.</param>
public sealed record Weather(ParticleLook Look, Color[] Colors, float Rate, float Size, Vector2 Wind, float Spin = 0)
{
    /// <summary>
    /// Wind accelerates a speck from rest, since AddTo sets Speed to 0. Over the longest life of
    /// 3.2 seconds a flake falls 14 * 3.2 * 3.2 / 2, about 72 canvas pixels, and slides about 15
    /// sideways.
    /// </summary>
    public static readonly Weather Snow = new(ParticleLook.Disc, [Color.White], 7, 15, new(3, -14));
    /// <summary>
    /// With no wind and no starting speed, a glint stays where it appears.
    /// </summary>
    public static readonly Weather Glints = new(ParticleLook.Sparkle, [Color.White], 2.5f, 36, Vector2.Zero);
    public static readonly Weather Bubbles = new(ParticleLook.Bubble, [Color.White], 2.5f, 30, new(0, 12));
    public static readonly Weather Fireflies = new(ParticleLook.Soft, [Color.Hex(0xf6ff8a)], 4, 32, new(4, 3));

    public static readonly Weather Embers = new(
        ParticleLook.Disc,
        [Palette.Gold.Base, Palette.Orange.Base],
        5,
        11,
        new(5, 14)
    );
    /// <summary>
    /// Spin sets both the starting angle and the turning rate, each drawn from -120 to 120. The
    /// default of 0 leaves specks upright.
    /// </summary>
    public static readonly Weather Petals = new(
        ParticleLook.Leaf,
        [Palette.Pink.Light, Color.White],
        2,
        24,
        new(22, -8),
        120
    );
    public static readonly Weather Leaves = new(
        ParticleLook.Leaf,
        [Palette.Red.Base, Palette.Gold.Light],
        2,
        32,
        new(18, -10),
        140
    );

    /// <summary>Adds it under an object that a <see cref="CanvasFit"/> scales.</summary>
    public void AddTo(SceneObject fitted)
    {
        // One emitter for each band of scenery, centred at these canvas heights, so the board
        // between them stays clear.
        foreach (float y in new[] { 170f, 1720 })
        {
            // Capacity must cover Rate times the longest life: Snow, the densest, needs 7 * 3.2,
            // about 23 of the 32. Wind's y goes to z because the canvas lies flat in the scene.
            fitted
                .Part("Weather", CanvasFit.At(540, y) + Vector3.Up * 0.3f)
                .Add(
                    new ParticleEmitter
                    {
                        Loops = true,
                        IsInWorldSpace = false,
                        Capacity = 32,
                        RatePerSecond = Rate,
                        Shape = EmitterShape.Box(new(1080, 0, 260)),
                        Look = Look,
                        Palette = Colors,
                        Life = (2, 3.2f),
                        Speed = 0,
                        Gravity = new(Wind.X, 0, Wind.Y),
                        Size = (Size * 0.6f, Size),
                        SizeOverLife = ParticleCurves.Twinkle,
                        Angle = (-Spin, Spin),
                        Spin = (-Spin, Spin),
                    }
                );
        }
    }
}
