/// <summary>Shows a float in the compact form: 1500 as "1.5K".</summary>
public class NumberTextWithConvert : NumberText
{
    public static readonly string[] NumberConvert_EN = GameHelper.NumberConvert_EN;

    public override string FormatNumber(float n) => GameHelper.NumberFormat(n, NumberConvert_EN, 1000, "0.##");
}
