/// <summary>A value in a range, set by dragging a knob along a track.</summary>
public class RvUISlider : UIBase
{
    public enum Direction
    {
        Forward,
        Back,
    }

    public float minValue;
    public float maxValue = 1;
    public Direction direction;
    public RvUISliderDragger dragger = null!;

    private float _Value;

    public delegate void OnValueChange(RvUISlider slider);
    public delegate void OnPressDragger(RvUISlider slider);
    public delegate void OnPressEndDragger(RvUISlider slider);

    public event OnValueChange? Callback;
    public event OnPressDragger? OnPress;
    public event OnPressEndDragger? OnPressEnd;

    /// <summary>
    /// Setting it moves the knob before Callback runs, and Callback runs even when the value is the
    /// same. The value is stored as given, without being limited to the range.
    /// </summary>
    public float Value
    {
        get => _Value;
        set
        {
            _Value = value;
            UpdateDragger();
            Callback?.Invoke(this);
        }
    }

    public bool IsMoving() => dragger.IsMoving();

    /// <summary>
    /// With a range of 0 to 10, a value of 3 gives 0.3, which Back turns into 0.7 along the track.
    /// </summary>
    public void UpdateDragger() => dragger.mover.Lerp(Directed(Maths.InverseLerp(minValue, maxValue, _Value)));

    /// <summary>Takes the value from the knob's place on the track, 0 to 1.</summary>
    public void UpdateValue(float t) => Value = Maths.Lerp(minValue, maxValue, Directed(t));

    internal void ReportPress() => OnPress?.Invoke(this);

    internal void ReportPressEnd() => OnPressEnd?.Invoke(this);

    /// <summary>
    /// Assigns the value to itself to run the setter, which places the knob and reports the
    /// starting value.
    /// </summary>
    protected override void Started() => Value = _Value;

    /// <summary>
    /// Undoes itself when applied twice, so it serves both from value to knob and from knob to
    /// value.
    /// </summary>
    private float Directed(float t) => direction == Direction.Back ? 1 - t : t;
}
