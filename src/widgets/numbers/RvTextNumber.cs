/// <summary>A label that shows a whole number in a format, and can count to a new one.</summary>
public class RvTextNumber : Label, ICountedLabel
{
    public RvTextNumber() => Counted = new CountedNumber(this, SetText);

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
