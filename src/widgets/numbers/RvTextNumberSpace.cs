/// <summary>A whole number that stands in the 3D scene, and can count to a new one.</summary>
public class RvTextNumberSpace : WorldLabel, ICountedLabel
{
    public RvTextNumberSpace() => Counted = new CountedNumber(this, SetText);

    public CountedNumber Counted { get; }

    /// <inheritdoc cref="CountedNumber.Format"/>
    public string format
    {
        get => Counted.Format;
        set => Counted.Format = value;
    }

    public int number
    {
        get => Counted.Value;
        set => Counted.Value = value;
    }
}
