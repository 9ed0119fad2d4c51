using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

/// <summary>
/// How one spreadsheet cell becomes a JSON value of a data table. A value goes under its key, or without a key at the
/// end of an array. A cell that cannot be read throws a <see cref="FormatException"/> and places nothing.
/// </summary>
public static partial class Excel2JsonUtils
{
    private const string ArrayMark = "[]";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>A folder beside the assets.</summary>
    public static string GetClassCacheFolder() =>
        $"{Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Runtime.Host.AssetFolder))}/Temp/Excel2Json/";

    public static string GetClassCachePath() => GetClassCacheFolder() + "ClassCache.json";

    /// <summary>Reads a cell by the type word of its column. A cell of an unknown type is skipped.</summary>
    public static void ParseValue(
        ref JsonNode json,
        string typeString,
        string? keyString,
        string valueString,
        JsonNode? refCache
    )
    {
        string key = GetNameExcludeChildClass(keyString ?? "");
        bool isArray = typeString.EndsWith(ArrayMark, StringComparison.Ordinal);
        switch (isArray ? typeString[..^ArrayMark.Length] : typeString)
        {
            case "string":
                ParseString(ref json, key, valueString, isArray);
                break;
            case "int":
                ParseInt(ref json, key, valueString, isArray);
                break;
            case "float":
                ParseFloat(ref json, key, valueString, isArray);
                break;
            case "bool":
                ParseBool(ref json, key, valueString, isArray);
                break;
            case "ref":
                ParseRef(ref json, key, valueString, refCache, isArray);
                break;
        }
    }

    public static void ParseString(ref JsonNode json, string? keyString, string valueString, bool isArray) =>
        Place(json, keyString, valueString, isArray, text => text);

    public static void ParseInt(ref JsonNode json, string? keyString, string valueString, bool isArray) =>
        Place(json, keyString, valueString, isArray, text => Number<int>(text, NumberStyles.Integer), emptyPiece: "0");

    /// <summary>Only a single value under a key keeps double precision.</summary>
    public static void ParseFloat(ref JsonNode json, string? keyString, string valueString, bool isArray)
    {
        Func<string, JsonNode?> read =
            isArray || string.IsNullOrEmpty(keyString)
                ? text => Number<float>(text, NumberStyles.Float)
                : text => Number<double>(text, NumberStyles.Float);
        Place(json, keyString, valueString, isArray, read, emptyPiece: "0");
    }

    public static void ParseBool(ref JsonNode json, string? keyString, string valueString, bool isArray) =>
        Place(json, keyString, valueString, isArray, text => bool.Parse(text), emptyPiece: bool.FalseString);

    public static void ParseRef(
        ref JsonNode json,
        string? keyString,
        string valueString,
        JsonNode? refCache,
        bool isArray
    ) => Place(json, keyString, valueString, isArray, path => ParseRefValue(path, refCache)?.DeepClone());

    /// <summary>The cache's entry at a path of keys, joined by either kind of slash.</summary>
    public static JsonNode? ParseRefValue(string valueString, JsonNode? refCache)
    {
        JsonNode? entry = refCache;
        foreach (string part in valueString.Split('/', '\\'))
        {
            if (entry is not JsonObject parent || !parent.TryGetPropertyValue(part, out entry))
                throw new FormatException($"The reference \"{valueString}\" does not exist: there is no \"{part}\".");
        }
        return entry;
    }

    /// <summary>Whether a key names the class of its children, as in <c>rewards&lt;Reward&gt;</c>.</summary>
    public static bool isIncludeChildClass(string input) => ChildClassMark().IsMatch(input);

    public static string GetChildClass(string input) => ChildClassMark().Match(input).Groups[1].Value;

    public static string GetNameExcludeChildClass(string input) => ChildClassMark().Replace(input, "", 1);

    public static void Log(string text) => RvDebug.Info(text);

    [GeneratedRegex(@"\<(.+?)\>")]
    private static partial Regex ChildClassMark();

    private static T Number<T>(string text, NumberStyles style)
        where T : struct, INumber<T> =>
        T.TryParse(text, style, Invariant, out T number) && T.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number of type {typeof(T).Name}.");

    private static void Place(
        JsonNode json,
        string? key,
        string text,
        bool isArray,
        Func<string, JsonNode?> read,
        string emptyPiece = ""
    )
    {
        JsonNode? value;
        try
        {
            string[] pieces = text == "" ? [] : text.Split(',');
            value = isArray
                ? new JsonArray([.. pieces.Select(piece => read(piece == "" ? emptyPiece : piece))])
                : read(text);
        }
        catch (FormatException fault)
        {
            string column = string.IsNullOrEmpty(key) ? "" : $" of column {key}";
            throw new FormatException($"The cell \"{text}\"{column} cannot be read. {fault.Message}", fault);
        }

        if (string.IsNullOrEmpty(key))
            json.AsArray().Add(value);
        else
            json[key] = value;
    }
}
