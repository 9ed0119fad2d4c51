using System.Globalization;

/// <summary>Shows a float in the compact form: 1500 as "1.5K".</summary>
public class NumberTextWithConvert : NumberText
{
    public static readonly string[] NumberConvert_EN = ["", "K", "M", "B", "T", "Qa", "Qi", "Sx"];

    public override string FormatNumber(float n)
    {
        int thousands = 0;
        for (; n >= 1000 && thousands < NumberConvert_EN.Length - 1; thousands++)
            n /= 1000;
        return n.ToString("0.##", CultureInfo.InvariantCulture) + NumberConvert_EN[thousands];
    }
}
