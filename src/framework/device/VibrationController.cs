namespace RvFramework.Core;

public enum HapticTypes
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
}

/// <summary>
/// Lets haptic effects through while vibration is switched on, no closer together than <see cref="delay"/>.
/// A desktop has no motor, so playing one writes a log line.
/// </summary>
public sealed class VibrationController : Component
{
    static readonly string[] LogLines = [.. Enum.GetNames<HapticTypes>().Select(name => "Haptic: " + name)];

    public static VibrationController instance = null!;

    public bool vibrate;
    public float delay = 0.15f;

    /// <summary>The real time of the last effect played.</summary>
    public float timestamp = -10;

    public void Impact(HapticTypes _type)
    {
        if (!vibrate || Clock.RealTime - timestamp < delay)
            return;
        timestamp = Clock.RealTime;
        Log.Info(LogLines[(int)_type]);
    }

    protected override void Created() => (instance, vibrate) = (this, true);
}
