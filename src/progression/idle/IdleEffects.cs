/// <summary>The sparkle of a collected coin, and the confetti of an upgrade.</summary>
public static class IdleEffects
{
    /// <summary>
    /// These paths tie three things together: the templates below, the manager's preloading into
    /// the pool, and its removal from the pool when it is destroyed.
    /// </summary>
    public const string Money = "Effect/Fx_Money";
    public const string Confetti = "Effect/Fx_ConfettiRainbow";

    [Template(Money)]
    private static SceneObject BuildMoney() =>
        Effect(
            "Fx_Money",
            Fountain(ParticleLook.Disc, 9, 0.8f, 9, 0.5f, [Palette.Gold.Base, Palette.Orange.Base]),
            Fountain(ParticleLook.Sparkle, 8, 0.7f, 7, 0.9f, [Color.White, Palette.Gold.Light])
        );

    [Template(Confetti)]
    private static SceneObject BuildConfetti() =>
        Effect(
            "Fx_ConfettiRainbow",
            Fountain(ParticleLook.Confetti, 60, 1.5f, 15, 0.5f, [.. Palette.Bright.Select(tone => tone.Base)]),
            Fountain(ParticleLook.Star, 10, 1, 12, 0.85f, [Palette.Gold.Base, Color.White])
        );

    private static SceneObject Effect(string name, params ParticleEmitter[] emitters)
    {
        var root = new SceneObject(name);
        // The effect's life is that of its longest-lived particles, so none is cut short: 0.8 for
        // the coin sparkle, 1.5 for the confetti.
        root.Add(new PoolNode { live = emitters.Max(emitter => emitter.Life.Max) });

        // Nearer the camera along its line of sight, so that the ball it is played at does not hide it.
        (float rise, float run) = float.SinCos(IdleBallManager.Pitch * Maths.ToRadians);
        // The offset is 6 units long, about (0, 3.9, -4.6), directly against the camera's view
        // direction. As the view is orthographic, it changes depth without shifting the burst on
        // the display. It follows Pitch, so a new camera angle needs no change here.
        SceneObject burst = root.Part("Burst", new Vector3(0, rise, -run) * 6);
        foreach (ParticleEmitter emitter in emitters)
            burst.Add(emitter);
        return root;
    }

    /// <summary>
    /// All the particles leave in one burst at time 0, so the count is also the capacity. Life and
    /// size vary from 70% to the full value, and speed from half: a speed of 9 gives 4.5 to 9.
    /// </summary>
    private static ParticleEmitter Fountain(
        ParticleLook look,
        int count,
        float life,
        float speed,
        float size,
        Color[] colors
    ) =>
        new()
        {
            Capacity = count,
            Bursts = [(0, count)],
            Shape = EmitterShape.Cone(65, 0.3f),
            Look = look,
            Palette = colors,
            Life = (life * 0.7f, life),
            Speed = (speed / 2, speed),
            Drag = 2.5f,
            Gravity = new(0, -12, 0),
            Size = (size * 0.7f, size),
            Angle = (0, 360),
            Spin = (-360, 360),
            SizeOverLife = ParticleCurves.Dwindle,
        };
}
