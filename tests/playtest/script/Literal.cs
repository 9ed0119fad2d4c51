/*
 * Converts between script text and game values, and cuts script text into pieces. Read and Print
 * go opposite ways by type, Compare uses Print when the two sides are not both numbers, and Split
 * is the quote-aware cutter with which lines, words and call arguments are separated. Numbers use
 * the invariant culture throughout, so a script means the same on any machine.
 */
using System.Collections;
using System.Globalization;

namespace Rollhome.Playtest;

/// <summary>Values as a script writes them: numbers, true and false, null, names, quoted texts and lists as a,b,c.</summary>
internal static class Literal
{
    /// <summary>
    /// The order of the cases matters: a string is also an IEnumerable and would otherwise print as
    /// its characters joined by commas.
    /// </summary>
    public static string Print(object? value) =>
        value switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            string text => text,
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            IEnumerable items => string.Join(',', items.Cast<object?>().Select(Print)),
            _ => value.ToString() ?? "",
        };

    /// <summary>Reads the text as a value of the type; throws a <see cref="FormatException"/> when it is none.</summary>
    public static object? Read(string text, Type type)
    {
        // Only the bare word is null; the quoted word is longer, fails this test and becomes text.
        if (text == "null" && !type.IsValueType)
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return Unquote(text);
        // With no type to go by, 5 becomes an int, while 1.5 and a quoted "5" stay text.
        if (type == typeof(object))
            return int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : Unquote(text);
        // An unknown name falls through to the FormatException below, since an enum is neither
        // primitive nor an array.
        if (type.IsEnum && Enum.TryParse(type, Unquote(text), ignoreCase: true, out object? member))
            return member;
        if (type.IsPrimitive)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (!type.IsArray)
            throw new FormatException($"\"{text}\" is no {type.Name}");

        // Empty items are dropped, so "1, 2,,3" gives three elements and an empty text gives an
        // empty array.
        string[] items = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var array = Array.CreateInstanceFromArrayType(type, items.Length);
        for (int i = 0; i < items.Length; i++)
            array.SetValue(Read(items[i], type.GetElementType()!), i);
        return array;
    }

    /// <summary>Compares a value of the game's with a literal: as numbers where both are, else as texts.</summary>
    public static bool Compare(object? value, string comparison, string literal)
    {
        // Numbers closer than 1e-4 count as equal for every operator, so a float 0.1 equals the
        // literal 0.1, and "<" is false where "<=" is true. Texts have no order here, only
        // equality.
        int order;
        if (AsNumber(value) is { } left && double.TryParse(literal, CultureInfo.InvariantCulture, out double right))
            order = Math.Abs(left - right) < 1e-4 ? 0 : left.CompareTo(right);
        else if (comparison is "==" or "!=")
            order = string.Compare(
                Print(value),
                Unquote(literal),
                value is bool ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal
            );
        else
            throw new PlaytestFailure($"{comparison} needs numbers, but saw {Print(value)} and {literal}");
        return comparison switch
        {
            "==" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            _ => throw new PlaytestFailure($"{comparison} is no comparison"),
        };
    }

    /// <summary>
    /// The pattern needs two characters, so a lone quote is left as it is.
    /// </summary>
    public static string Unquote(string text) => text is ['"', .., '"'] ? text[1..^1] : text;

    /// <summary>Splits at separators that stand outside quotes and brackets.</summary>
    public static List<string> Split(string text, Func<char, bool> isSeparator)
    {
        List<string> pieces = [];
        (int start, int depth, bool isQuoted) = (0, 0, false);
        // Runs one past the end so that the last piece is added too; even an empty text gives one
        // piece. Splitting a,"b,c",f(1,2) at commas gives a, "b,c" and f(1,2), with quotes kept.
        for (int i = 0; i <= text.Length; i++)
        {
            // The length test must come first, as text[i] does not exist at the end.
            if (i == text.Length || !isQuoted && depth == 0 && isSeparator(text[i]))
            {
                pieces.Add(text[start..i].Trim());
                start = i + 1;
            }
            else if (text[i] == '"')
                isQuoted = !isQuoted;
            else if (!isQuoted)
                depth +=
                    text[i] is '(' or '[' ? 1
                    : text[i] is ')' or ']' ? -1
                    : 0;
        }
        return pieces;
    }

    /// <summary>
    /// The excluded types are IConvertible too, but are no numbers to a script. An enum does pass,
    /// so it can be compared by number as well as by name.
    /// </summary>
    private static double? AsNumber(object? value) =>
        value is IConvertible convertible and not (string or bool or char or DateTime)
            ? convertible.ToDouble(CultureInfo.InvariantCulture)
            : null;
}
