using System.Runtime.CompilerServices;

namespace Rollhome.Engine;

/// <summary>
/// A change over time. It starts by itself in the frame's tween step, and dies silently with its owner.
/// Awaiting it gives true when it ran to its end and false when it was stopped.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    // Sixty frames of a sixtieth must make a second, whatever the rounding.
    private const float Tolerance = 1e-4f;

    private static readonly List<Tween> Playing = [];

    private readonly SceneObject? owner;
    private readonly Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private float delay;
    private int passes = 1;
    private bool turnsBack;
    private bool usesRealTime;
    private float elapsed;
    private int pass = -1;
    private Action? started;
    private Action? stepped;
    private Action? finished;
    private Action? waiters;

    private protected Tween(SceneObject? owner, float seconds, Action<float>? apply)
    {
        this.owner = owner;
        this.apply = apply;
        Duration = Math.Max(seconds, 0f);
        Playing.Add(this);
    }

    /// <summary>The length of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither finished nor stopped.</summary>
    public bool IsPlaying { get; private set; } = true;

    public bool IsFinished { get; private set; }
    public bool IsPaused { get; set; }

    internal float TotalDuration => delay + Duration * Math.Max(passes, 1);

    /// <summary>Set on a member of a sequence, which then drives it.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Hands the eased progress, 0 to 1, to a function.</summary>
    public static Tween Run(SceneObject? owner, float seconds, Action<float> apply) => new(owner, seconds, apply);

    /// <summary>Takes a value from what it is when the tween starts to the end given.</summary>
    public static Tween To(SceneObject? owner, Func<float> get, Action<float> set, float end, float seconds) =>
        To(owner, get, set, end, seconds, Maths.LerpUnclamped);

    public static Tween To(SceneObject? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(owner, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(SceneObject? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        To(owner, get, set, end, seconds, Vector3.Lerp);

    public static Tween To(SceneObject? owner, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        To(owner, get, set, end, seconds, Color.LerpUnclamped);

    public static Tween To<T>(
        SceneObject? owner,
        Func<T> get,
        Action<T> set,
        T end,
        float seconds,
        Func<T, T, float, T> blend
    )
    {
        T start = end;
        return Run(owner, seconds, t => set(t == 1f ? end : blend(start, end, t))).OnStart(() => start = get());
    }

    /// <summary>Stops every tween that the object owns.</summary>
    public static void StopAll(SceneObject owner, bool finish = false)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].owner == owner)
                Playing[i].Stop(finish);
        }
    }

    public Tween Eased(Ease easing) => With(ref ease, easing);

    public Tween Eased(Curve shape) => With(ref curve, shape);

    public Tween Delayed(float seconds) => With(ref delay, seconds);

    /// <summary>Runs that many passes, or <see cref="Forever"/>; every second one backwards if it turns back.</summary>
    public Tween Repeated(int count, bool turnBack = false) => With(ref passes, count).With(ref turnsBack, turnBack);

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime() => With(ref usesRealTime, true);

    public Tween OnStart(Action action) => With(ref started, started + action);

    public Tween OnStep(Action action) => With(ref stepped, stepped + action);

    public Tween OnFinish(Action? action) => With(ref finished, finished + action);

    /// <summary>Ends the tween where it is or, with <paramref name="finish"/>, at its end and with its callbacks.</summary>
    public void Stop(bool finish = false)
    {
        if (finish && passes != Forever)
            Seek(TotalDuration);
        End();
    }

    public Awaiter GetAwaiter() => new(this);

    internal static void StepAll()
    {
        // A tween made by another's callback takes its first step in the next frame.
        for (int i = 0, count = Playing.Count; i < count; i++)
            Playing[i].Step();
        Playing.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }

    internal static void Reset() => Playing.Clear();

    /// <summary>Moves forward to a time since the tween was made, delay included.</summary>
    internal void Seek(float time)
    {
        if (owner is { IsDestroyed: true })
            IsPlaying = false;
        if (!IsPlaying || time < delay)
            return;
        if (pass < 0)
        {
            pass = 0;
            started?.Invoke();
        }

        bool isOver = passes != Forever && time >= TotalDuration - Tolerance;
        int passNow = isOver ? Math.Max(passes - 1, 0) : (int)((time - delay) / Math.Max(Duration, Tolerance));
        if (passNow != pass)
            BeginPass();
        pass = passNow;
        float progress = isOver || Duration == 0f ? 1f : (time - delay) / Duration - pass;
        Show(turnsBack && pass % 2 == 1 ? 1f - progress : progress);
        stepped?.Invoke();

        if (isOver && IsPlaying)
        {
            IsFinished = true;
            End();
        }
    }

    /// <summary>Makes a finished member of a repeating sequence ready to play again, from the values it first took.</summary>
    internal virtual void Rewind() => (IsPlaying, IsFinished) = (true, false);

    private protected virtual void BeginPass() { }

    private protected virtual void Show(float progress) =>
        apply?.Invoke(curve?.Evaluate(progress) ?? ease.Apply(progress));

    private void Step()
    {
        if (IsNested)
            return;
        try
        {
            if (!IsPaused)
                Seek(elapsed += usesRealTime ? Clock.RealDelta : Clock.Delta);
            else if (owner is { IsDestroyed: true })
                IsPlaying = false;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            End();
        }
    }

    private void End()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        if (IsFinished)
            Log.Guard(finished);
        (Action? resume, waiters) = (waiters, null);
        Log.Guard(resume);
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    /// <summary>A tween as <c>await</c> takes it.</summary>
    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => !tween.IsPlaying;

        public void OnCompleted(Action continuation) => tween.waiters += continuation;

        public bool GetResult() => tween.IsFinished;
    }
}
