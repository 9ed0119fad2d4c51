using System.Globalization;

// Large numbers in few characters.
public static partial class GameHelper
{
    public static readonly string[] NumberConvert_EN = ["", "K", "M", "B", "T", "Qa", "Qi", "Sx"];

    /// <summary>Divides by <paramref name="number"/> while it can, and names the count of divisions by a suffix.</summary>
    public static string NumberFormat(float _floatValue, string[] arr, int number, string _format)
    {
        int suffix = 0;
        for (; suffix < arr.Length - 1 && _floatValue >= number; suffix++)
            _floatValue /= number;
        return _floatValue.ToString(_format, CultureInfo.InvariantCulture) + arr.ElementAtOrDefault(suffix);
    }

    /// <summary>1500 as "1.5K", and so on in steps of a thousand.</summary>
    public static string NumberFormatByFlag(float _number, string _format = "0.#") =>
        NumberFormat(_number, NumberConvert_EN, 1000, _format);
}
