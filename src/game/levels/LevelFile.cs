using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>
/// The file form of a level-config asset: <c>{"levelData": [record, …]}</c>, one record per line,
/// with vectors as <c>[x, y, z]</c>.
/// </summary>
public static partial class LevelFile
{
    /// <summary>Where the files lie among the assets. The assets go by their bare names.</summary>
    public const string Folder = "Levels/";

    private static readonly MadeAhead<LevelConfigData?> Files = new();

    /// <summary>Reads the asset of that name and checks every record.</summary>
    /// <exception cref="InvalidDataException">The text is malformed or a record breaks a rule.</exception>
    public static LevelConfigData Read(string asset, ReadOnlySpan<byte> json)
    {
        List<LevelJsonData>? levels;
        try
        {
            levels = JsonSerializer.Deserialize(json, Json.Default.Contents)?.levelData;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{asset} is malformed: {error.Message}", error);
        }
        if (levels is null || levels.Contains(null!))
            throw new InvalidDataException($"{asset} is malformed: levelData must be a list of records.");
        foreach (var level in levels)
            level.Validate(asset);
        return new LevelConfigData { levelData = levels };
    }

    public static string Write(IEnumerable<LevelJsonData> levels)
    {
        var lines = levels.Select(level => JsonSerializer.Serialize(level, Json.Default.LevelJsonData));
        return $"{{\"levelData\": [\n{string.Join(",\n", lines)}\n]}}\n";
    }

    [Asset("Normal_Level_Config")]
    static LevelConfigData? Normal() => Load(LevelType.Normal);

    [Asset("Calendar_Level_Config")]
    static LevelConfigData? Calendar() => Load(LevelType.Calendar);

    [Asset("Challenge_Level_Config")]
    static LevelConfigData? Challenge() => Load(LevelType.Challenge);

    [Asset("Boss_Level_Config")]
    static LevelConfigData? Boss() => Load(LevelType.Boss);

    [Asset("Multistorey_Level_Config")]
    static LevelConfigData? Multistorey() => Load(LevelType.Mutistory);

    [Asset("Country_Level_Config")]
    static LevelConfigData? Country() => Load(LevelType.Country);

    /// <summary>Reads every kind's file on a spare core, for the loading to take when it comes to them.</summary>
    public static void ReadAhead() =>
        Files.Begin(
            Enumerable
                .Range(0, (int)LevelType.LevelLen)
                .Select(kind =>
                {
                    var type = (LevelType)kind;
                    string file = FileOf(type);
                    return (file, (Func<LevelConfigData?>)(() => ReadFile(type, file)));
                })
        );

    // By the file's full name, found on the engine's thread, so that what was read ahead from one folder is never
    // taken for another's.
    static LevelConfigData? Load(LevelType type)
    {
        string file = FileOf(type);
        return Files.Take(file, () => ReadFile(type, file));
    }

    static string FileOf(LevelType type) => Assets.FullPath($"{Folder}{GameHelper.GetFileName((int)type)}.json");

    static LevelConfigData? ReadFile(LevelType type, string file) =>
        File.Exists(file) ? Read(GameHelper.GetFileName((int)type), File.ReadAllBytes(file)) : null;

    sealed record Contents(List<LevelJsonData>? levelData);

    [JsonSourceGenerationOptions(
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = [typeof(VectorAsArray)]
    )]
    [JsonSerializable(typeof(Contents))]
    sealed partial class Json : JsonSerializerContext;

    sealed class VectorAsArray : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            Vector3 vector = default;
            bool sound = reader.TokenType == JsonTokenType.StartArray;
            for (int axis = 0; sound && axis < 3; axis++)
            {
                sound = reader.Read() && reader.TokenType == JsonTokenType.Number;
                if (sound)
                    vector[axis] = reader.GetSingle();
            }
            return sound && reader.Read() && reader.TokenType == JsonTokenType.EndArray
                ? vector
                : throw new JsonException("A vector is an array of three numbers.");
        }

        public override void Write(Utf8JsonWriter writer, Vector3 vector, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            for (int axis = 0; axis < 3; axis++)
                writer.WriteNumberValue(vector[axis]);
            writer.WriteEndArray();
        }
    }
}
