/// <summary>A decorative movement that starts over whenever its piece appears, and goes on while the game is paused.</summary>
public abstract class Motion : Component, IEntrance
{
    private float age;

    /// <summary>The seconds after which the piece is left alone.</summary>
    protected virtual float Duration => float.PositiveInfinity;

    public void Enter() => Show(age = 0);

    protected override void Activated() => Enter();

    protected override void Frame()
    {
        if (age < Duration)
            Show(age = Math.Min(Duration, age + Clock.RealDelta));
    }

    protected abstract void Show(float seconds);

    /// <summary>Moves the pivot to the middle and leaves the piece where it is: a pinned piece pivots on its edge.</summary>
    protected void CentrePivot()
    {
        AnchoredRect rect = this.Rect;
        var middle = new Vector2(0.5f);
        if (rect.Pivot == middle)
            return;
        rect.LayOut();
        rect.AnchoredPosition += rect.ExtraSize * (middle - rect.Pivot);
        rect.Pivot = middle;
    }
}

/// <summary>A motion that scales its piece about the middle.</summary>
public abstract class ScaleMotion : Motion
{
    private Vector3 restingScale;

    protected override void Created()
    {
        CentrePivot();
        restingScale = Transform.LocalScale;
    }

    protected void Scale(float factor) => Transform.LocalScale = restingScale * factor;
}

/// <summary>A motion that shifts its piece from wherever it has been put.</summary>
public abstract class ShiftMotion : Motion
{
    private Vector2 shifted;

    protected void Shift(Vector2 offset)
    {
        this.Rect.AnchoredPosition += offset - shifted;
        shifted = offset;
    }
}

/// <summary>Swells and shrinks back, over and over.</summary>
public sealed class Pulse(float share, float period) : ScaleMotion
{
    protected override void Show(float seconds) => Scale(1 + share * (1 - MathF.Cos(seconds / period * MathF.Tau)) / 2);
}

/// <summary>Grows from nothing, once.</summary>
public sealed class PopIn(float delay) : ScaleMotion
{
    protected override float Duration => delay + 0.3f;

    protected override void Show(float seconds) =>
        Scale(Ease.OutBack.Apply(Maths.InverseLerp(delay, Duration, seconds)));
}

/// <summary>Drifts up and down.</summary>
public sealed class Hover(float height, float period) : ShiftMotion
{
    protected override void Show(float seconds) =>
        Shift(new Vector2(0, height * MathF.Sin(seconds / period * MathF.Tau)));
}

/// <summary>Slides into place, once.</summary>
public sealed class SlideIn(Vector2 from, float delay) : ShiftMotion
{
    protected override float Duration => delay + 0.22f;

    protected override void Show(float seconds) =>
        Shift(from * (1 - Ease.OutCubic.Apply(Maths.InverseLerp(delay, Duration, seconds))));
}

/// <summary>Turns clockwise.</summary>
public sealed class Spin(float period) : Motion
{
    protected override void Created() => CentrePivot();

    protected override void Show(float seconds) => Transform.LocalEuler = new Vector3(0, 0, -360 * seconds / period);
}
