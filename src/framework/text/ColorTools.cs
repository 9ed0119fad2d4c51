using System.Text.RegularExpressions;

namespace RvFramework.Core;

/// <summary>Colours to and from hex text and byte channels.</summary>
public static class ColorTools
{
    public const string hexRegex = "^#?(?:[0-9a-fA-F]{3,4}){1,2}$";

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a hash. Anything else is opaque white.</summary>
    public static Color HexToColor(string hex) =>
        Regex.IsMatch(hex, hexRegex) && Color.TryParse(hex, out Color color) ? color : Color.White;

    /// <summary>"#RRGGBBAA".</summary>
    public static string ColorToHex(Color c) =>
        "#" + Convert.ToHexString([ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A)]);

    /// <summary>From channels of 0 to 255.</summary>
    public static Color CreateColor(int r, int g, int b, int a = 255) =>
        Color.FromVector(new Vector4(r, g, b, a) / 255f);

    public static Color SetAlpha(Color _src, float _a) => _src.WithAlpha(_a);

    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255f);
}
