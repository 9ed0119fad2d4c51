namespace Rollhome.Engine;

/// <summary>A value over time, as cubic segments between keys. Outside its keys it holds the end values.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A point of the curve and its slopes on either side.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

    public static Curve Linear { get; } = Straight((0, 0), (1, 1));
    public static Curve EaseInOut { get; } = Smooth((0, 0), (1, 1));

    public IReadOnlyList<Key> Keys => keys;
    public float Duration => keys.Length == 0 ? 0f : keys[^1].Time;

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Straight(params (float Time, float Value)[] points)
    {
        float SlopeAfter(int i) =>
            i < 0 || i >= points.Length - 1 || points[i + 1].Time == points[i].Time
                ? 0f
                : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
        return new([
            .. points.Select((point, i) => new Key(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i))),
        ]);
    }

    /// <summary>Eases out of each point and into the next.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            (Key from, Key to) = (keys[i - 1], keys[i]);
            float span = to.Time - from.Time;
            float t = (time - from.Time) / span;
            float rest = 1f - t;
            return from.Value
                + (to.Value - from.Value) * t * t * (3f - 2f * t)
                + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
        }
        return keys[^1].Value;
    }
}
