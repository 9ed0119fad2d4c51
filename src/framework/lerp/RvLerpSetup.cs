namespace Rv.Lerp;

/// <summary>
/// Sets tweens up in a template, from their two ends:
/// <code>
/// panel.LerpAnimation(0.3f)
///     .With(panel.LerpScale(0.8f, 1).Eased(Ease.OutBack))
///     .With(shade.LerpAlpha(), to: 0.5f);
/// </code>
/// A tween leaves its target alone until it is first given a progress.
/// </summary>
public static partial class RvLerpSetup
{
    private const int EaseSamples = 48;

    private static readonly Dictionary<Ease, Curve> EaseCurves = [];

    extension(SceneObject owner)
    {
        /// <summary>A group that is driven by its progress.</summary>
        public RvLerpGroup LerpGroup() => owner.Add<RvLerpGroup>();

        /// <summary>An animation that waits to be played.</summary>
        public RvLerpAnimation LerpAnimation(float seconds, bool realTime = false) =>
            owner.Add(
                new RvLerpAnimation
                {
                    time = seconds,
                    ignoreTimeScale = realTime,
                    autoPlay = false,
                }
            );

        /// <summary>An animation that plays by itself for ever, taking <paramref name="seconds"/> each way.</summary>
        public RvLerpAnimation LerpLoop(float seconds, bool pingPong = true, bool realTime = false) =>
            owner.Add(
                new RvLerpAnimation
                {
                    time = seconds,
                    ignoreTimeScale = realTime,
                    pingPang = pingPong,
                }
            );

        /// <summary>Between two local positions.</summary>
        public RvLerpTransform LerpMove(Vector3 from, Vector3 to) =>
            owner.Add(new RvLerpTransform { type = RvLerpTransformType.PositionLocal, moveData = [from, to] });

        /// <summary>The short way between two local Euler angles.</summary>
        public RvLerpTransform LerpTurn(Vector3 from, Vector3 to) =>
            owner.Add(
                new RvLerpTransform
                {
                    type = RvLerpTransformType.RotationLocal,
                    rotationData = [Quaternion.FromEuler(from), Quaternion.FromEuler(to)],
                }
            );

        /// <summary>In the plane of the screen, in degrees anticlockwise.</summary>
        public RvLerpTransform LerpTurn(float from, float to) =>
            owner.LerpTurn(Vector3.UnitZ * from, Vector3.UnitZ * to);

        public RvLerpTransform LerpScale(Vector3 from, Vector3 to) =>
            owner.Add(new RvLerpTransform { type = RvLerpTransformType.Scale, scaleData = [from, to] });

        public RvLerpTransform LerpScale(float from, float to) => owner.LerpScale(new Vector3(from), new Vector3(to));
    }

    /// <summary>Shapes the tween's progress by a curve, which may overshoot.</summary>
    public static T Eased<T>(this T tween, Curve curve)
        where T : RvLerpBase
    {
        (tween.curve, tween.isCurve, tween.isValueCurve) = (curve, true, true);
        return tween;
    }

    /// <inheritdoc cref="Eased{T}(T, Curve)"/>
    public static T Eased<T>(this T tween, Ease ease)
        where T : RvLerpBase => tween.Eased(ease.ToCurve());

    /// <summary>Adds a member that runs while the group goes from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static T With<T>(this T group, RvLerpBase member, float from = 0, float to = 1)
        where T : RvLerpGroup
    {
        group.groupNode.Add(
            new RvLerpGroupNode
            {
                lerp = member,
                minInGroup = from,
                maxInGroup = to,
            }
        );
        return group;
    }

    /// <summary>Adds members one after another, overlapping: each takes the share <paramref name="length"/> of the range.</summary>
    public static T Staggered<T>(this T group, float length, params IReadOnlyList<RvLerpBase> members)
        where T : RvLerpGroup
    {
        float gap = (1 - length) / Math.Max(members.Count - 1, 1);
        (group.space_time, group.node_len_time) = (gap, length);
        for (int i = 0; i < members.Count; i++)
            group.With(members[i], i * gap, i * gap + length);
        return group;
    }

    /// <summary>Runs the action when the progress first reaches a point.</summary>
    public static T At<T>(this T tween, float progress, Action action)
        where T : RvLerpBase
    {
        ArgumentNullException.ThrowIfNull(action);
        tween.eventData.Add(new RvLerpEvent { progress = progress, mEvent = action });
        return tween;
    }

    /// <summary>The easing as a keyframed curve.</summary>
    public static Curve ToCurve(this Ease ease)
    {
        if (!EaseCurves.TryGetValue(ease, out Curve? curve))
        {
            var times = Enumerable.Range(0, EaseSamples + 1).Select(i => (float)i / EaseSamples);
            EaseCurves[ease] = curve = Curve.Straight([.. times.Select(time => (time, ease.Apply(time)))]);
        }
        return curve;
    }
}
