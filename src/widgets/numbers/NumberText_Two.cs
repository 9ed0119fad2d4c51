/// <summary>Shows two numbers in one format, through <see cref="NumberText.FormatTwoNumber"/>; one alone shows nothing.</summary>
public class NumberText_Two : NumberText
{
    public override string FormatString() => "";
}
