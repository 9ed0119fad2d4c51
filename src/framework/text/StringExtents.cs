using System.Globalization;
using System.Text.RegularExpressions;

namespace RvFramework.Core;

/// <summary>Numbers as text, always with "." as the decimal point and "," between thousands, and small text helpers.</summary>
public static class StringExtents
{
    private const string AssetRoot = "Assets";

    public static readonly string[] string_Rank_Map = ["{0}ST", "{0}ND", "{0}RD", "{0}TH"];
    public static readonly string[] string_N_Map = ["{0:N0}", "{0:N1}", "{0:N2}", "{0:N3}", "{0:N5}"];
    public static readonly string[] string_D_Map = ["D0", "D1", "D2", "D3", "D4"];
    public static readonly string[] string_F_Map = ["F0", "F1", "F2", "F3", "F4"];

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>1ST, 2ND, 3RD, and TH for every place after them, 21 included.</summary>
    public static string ToRank(this int val, int _offset = -1) =>
        string.Format(Invariant, string_Rank_Map[Math.Clamp(val + _offset, 0, string_Rank_Map.Length - 1)], val);

    /// <summary>Grouped in thousands, with the decimals of entry <paramref name="_n"/> of <see cref="string_N_Map"/>.</summary>
    public static string ToN(this int val, int _n = 0) => string.Format(Invariant, string_N_Map[_n], val);

    /// <inheritdoc cref="ToN(int, int)"/>
    public static string ToN(this float val, int _n = 0) => string.Format(Invariant, string_N_Map[_n], val);

    /// <summary>Padded with zeros to <paramref name="_n"/> digits.</summary>
    public static string ToD(this int val, int _n) => val.ToString(string_D_Map[_n], Invariant);

    /// <summary>With exactly <paramref name="_n"/> decimals.</summary>
    public static string ToF(this int val, int _n) => val.ToString(string_F_Map[_n], Invariant);

    /// <inheritdoc cref="ToF(int, int)"/>
    public static string ToF(this float val, int _n) => val.ToString(string_F_Map[_n], Invariant);

    /// <summary>One "( key : value )" line per entry.</summary>
    public static string ToDicStr<TKey, TValue>(this IEnumerable<KeyValuePair<TKey, TValue>> data) =>
        string.Concat(data.Select(entry => string.Create(Invariant, $"( {entry.Key} : {entry.Value} )\r\n")));

    public static float[] ToFloatArray(this string _text) => FrameworkTools.stringToFloatArray(_text);

    /// <summary>Keeps only what matches the pattern.</summary>
    public static string RegexFileter(this string _text, string _pattern) =>
        string.Concat(Regex.Matches(_text, _pattern).Select(match => match.Value));

    /// <summary>Turns the full name of an asset file into "Assets/...". Any other path is left as it is.</summary>
    public static string Format2AssetPath(this string _filePath) =>
        ReplaceFolder(_filePath, Runtime.Host.AssetFolder, AssetRoot);

    /// <summary>The reverse of <see cref="Format2AssetPath"/>.</summary>
    public static string AssetPath2Real(this string _filePath) =>
        ReplaceFolder(_filePath, AssetRoot, Runtime.Host.AssetFolder);

    private static string ReplaceFolder(string path, string folder, string replacement) =>
        path.StartsWith(folder, StringComparison.Ordinal) && path[folder.Length..] is [] or ['/' or '\\', ..]
            ? replacement + path[folder.Length..]
            : path;
}
