namespace RvFramework.Core;

/// <summary>Changes the colour and the rate of a particle emitter.</summary>
public static class ParticleExtensionMethods
{
    /// <summary>Every new particle is born in this one colour.</summary>
    public static void ChangeColor(this ParticleEmitter emitter, Color color) =>
        (emitter.StartColor, emitter.BlendsStartColors, emitter.Palette) = (color, false, []);

    /// <summary>Sets both start colours, and leaves alone whether the emitter blends them.</summary>
    public static void ChangeColor(this ParticleEmitter emitter, Color min, Color max) =>
        (emitter.StartColor, emitter.OtherStartColor) = (min, max);

    public static void EmissionRateOverTimeMultiplier(this ParticleEmitter emitter, float x) =>
        emitter.RateMultiplier = x;

    public static void EmissionRateOverTime(this ParticleEmitter emitter, float constant) =>
        emitter.RatePerSecond = constant;
}
