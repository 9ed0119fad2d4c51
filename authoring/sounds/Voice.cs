namespace Rollhome.Sounds;

/// <summary>One sounding note: how long it lasts, and its wave at a time in seconds from its start.</summary>
readonly record struct Voice(double Seconds, Func<double, double> Wave)
{
    /// <summary>A wooden bar, round and short.</summary>
    public static Voice Marimba(double hertz) => Struck(hertz, 0.16, (1, 1), (4, 0.22), (9.2, 0.03));

    /// <summary>A small glass bell that rings on.</summary>
    public static Voice Bell(double hertz) => Struck(hertz, 0.3, (1, 1), (2, 0.28), (3, 0.1), (4.2, 0.04));

    /// <summary>A mellow keyboard for chords.</summary>
    public static Voice Keys(double hertz) => Struck(hertz, 0.55, (1, 1), (2, 0.25), (3, 0.06));

    /// <summary>A plucked bass, with enough overtones for small speakers to show it.</summary>
    public static Voice Bass(double hertz) => Struck(hertz, 0.4, (1, 1), (2, 0.5), (3, 0.16));

    /// <summary>Two hard things meeting: overtones out of tune with each other, gone at once.</summary>
    public static Voice Knock(double hertz) => Struck(hertz, 0.03, (1, 1), (1.59, 0.55), (2.65, 0.3), (3.9, 0.12));

    /// <summary>A coin's tink.</summary>
    public static Voice Coin(double hertz) => Struck(hertz, 0.09, (1, 1), (2, 0.15), (2.76, 0.12));

    /// <summary>A bubble: a sine that slides quickly from one pitch to another as it dies.</summary>
    public static Voice Bubble(double from, double to, double decay) =>
        new(decay * 7, t => Attack(t) * Math.Exp(-t / decay) * Math.Sin(SlidePhase(from, to, decay * 0.6, t)));

    /// <summary>A soft horn that swells, holds and lets go.</summary>
    public static Voice Horn(double hertz, double seconds) =>
        new(
            seconds,
            t =>
            {
                var phase = Math.Tau * hertz * t + 0.25 * t * Math.Sin(Math.Tau * 5.5 * t);
                var level = (1 - Math.Exp(-t / 0.015)) * (1 - Math.Pow(t / seconds, 2));
                return level * (Math.Sin(phase) + level * (0.4 * Math.Sin(2 * phase) + 0.18 * Math.Sin(3 * phase)));
            }
        );

    /// <summary>A tone that slides between two pitches under one swell, fluttering so many times a second.</summary>
    public static Voice Sweep(double from, double to, double seconds, double flutter) =>
        new(
            seconds,
            t =>
            {
                var phase = SlidePhase(from, to, seconds * 0.4, t);
                var tremolo = 0.7 + 0.3 * Math.Cos(Math.Tau * flutter * t);
                return Swell(t / seconds) * tremolo * (Math.Sin(phase) + 0.3 * Math.Sin(2 * phase));
            }
        );

    /// <summary>Moving air: a cluster of sines a little over an octave wide, sliding together.</summary>
    public static Voice Air(double from, double to, double seconds)
    {
        const int Strands = 48;
        var random = new Random(1);
        var strands = Enumerable
            .Range(0, Strands)
            .Select(_ => (Ratio: Math.Pow(2, 1.2 * random.NextDouble() - 0.6), Phase: Math.Tau * random.NextDouble()))
            .ToArray();
        return new(
            seconds,
            t =>
            {
                var phase = SlidePhase(from, to, seconds * 0.5, t);
                return Swell(t / seconds) * strands.Sum(s => Math.Sin(phase * s.Ratio + s.Phase)) / Math.Sqrt(Strands);
            }
        );
    }

    // Higher overtones die sooner, as they do in a real bar or string.
    static Voice Struck(double hertz, double decay, params (double Ratio, double Level)[] overtones) =>
        new(
            decay * 7,
            t =>
                Attack(t)
                * overtones.Sum(o =>
                    o.Level * Math.Exp(-t * Math.Sqrt(o.Ratio) / decay) * Math.Sin(Math.Tau * hertz * o.Ratio * t)
                )
        );

    static double Attack(double t) => 1 - Math.Exp(-t / 0.002);

    static double Swell(double progress) => Math.Pow(Math.Sin(Math.PI * Math.Pow(progress, 0.7)), 2);

    // The integral of a frequency that closes on its target with the time constant `lag`.
    static double SlidePhase(double from, double to, double lag, double t) =>
        Math.Tau * (to * t + (from - to) * lag * (1 - Math.Exp(-t / lag)));
}
