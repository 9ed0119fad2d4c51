namespace Rollhome.Engine;

/// <summary>How a tween's progress is bent. "In" starts slowly, "Out" ends slowly.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>The easing functions. Each family is written once, as its "In" form, and mirrored for the others.</summary>
public static class Easing
{
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0f || t >= 1f)
            return Maths.Clamp01(t);
        int form = (ease - Ease.InSine) % 3;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InBack => t * t * (2.7f * t - 1.7f),
            Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
            _ => BounceHeight(1f - t),
        };

    /// <summary>A ball dropped from height 1 that bounces three times, each time a quarter as high.</summary>
    private static float BounceHeight(float t)
    {
        float fromPeak = t * 2.75f;
        float halfSpan = 1f;
        while (fromPeak > halfSpan && halfSpan > 0.125f)
        {
            fromPeak -= halfSpan * 1.5f;
            halfSpan /= 2f;
        }
        return halfSpan * halfSpan - fromPeak * fromPeak;
    }
}
