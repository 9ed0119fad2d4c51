using System.Globalization;
using System.Text.RegularExpressions;

namespace RvFramework.Core;

// Lists to and from text. Numbers always use "." as the decimal point, whatever the player's language.
public static partial class FrameworkTools
{
    /// <summary>Splits at every character of <paramref name="flag"/>, keeping empty pieces.</summary>
    public static string[] Split(string _src, string flag) => flag == "" ? [_src] : _src.Split(flag.ToCharArray());

    public static int[] stringToIntArray(string _text, string _flag = ",") => ParsePieces<int>(_text, _flag, ParseInt);

    public static float[] stringToFloatArray(string _text, string _flag = ",") =>
        ParsePieces<float>(_text, _flag, ParseFloat);

    public static bool[] stringToBoolArray(string _text, string _flag = ",") =>
        ParsePieces<bool>(_text, _flag, bool.Parse);

    /// <summary>Fills the array in place. Elements whose piece is empty or missing keep their values.</summary>
    public static void stringToIntArray(string _text, ref int[] _out_arr, string _flag = ",") =>
        FillFromPieces(_out_arr, Split(_text, _flag), ParseInt);

    public static string IntArrayToString(IEnumerable<int> SafetyMeasure) => JoinNumbers(SafetyMeasure);

    public static string FloatArrayToString(IEnumerable<float> SafetyMeasure) => JoinNumbers(SafetyMeasure);

    public static string StringArrayToString(IEnumerable<string> SafetyMeasure) => string.Join(',', SafetyMeasure);

    /// <summary>Reads the first "(x, y, z)" in the text.</summary>
    public static Vector3 stringToVector3(string _text) =>
        Split(GetValue(_text, @"\(", @"\)"), ",") is [var x, var y, var z, ..]
            ? new Vector3(ParseFloat(x), ParseFloat(y), ParseFloat(z))
            : throw new FormatException($"\"{_text}\" does not hold three numbers in parentheses.");

    /// <summary>Replaces each line that has parentheses by what stands in its last pair.</summary>
    public static string GetStringInBrackets(string _in) => BracketedLine().Replace(_in, "$1");

    /// <summary>The shortest text between the patterns <paramref name="s"/> and <paramref name="e"/>, or "".</summary>
    public static string GetValue(string str, string s, string e) =>
        Regex.Match(str, $"(?:{s})(?<between>.*?)(?:{e})", RegexOptions.Singleline).Groups["between"].Value;

    internal static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static T[] ParsePieces<T>(string text, string separators, Func<string, T> parse)
    {
        string[] pieces = Split(text, separators);
        var values = new T[pieces.Length];
        FillFromPieces(values, pieces, parse);
        return values;
    }

    private static void FillFromPieces<T>(T[] values, string[] pieces, Func<string, T> parse)
    {
        for (int i = 0; i < Math.Min(values.Length, pieces.Length); i++)
        {
            if (pieces[i] != "")
                values[i] = parse(pieces[i]);
        }
    }

    private static string JoinNumbers<T>(IEnumerable<T> numbers)
        where T : IFormattable =>
        string.Join(',', numbers.Select(number => number.ToString(null, CultureInfo.InvariantCulture)));

    [GeneratedRegex(@"[^\r\n]*\(([^\r\n]*)\)[^\r\n]*")]
    private static partial Regex BracketedLine();
}
