/*
 * Maps kinds and tables to JSON files under one root, and reads or rewrites them. WriteLevels
 * replaces a level file whole, then derives table rows from the same levels and hands them to
 * SetRows, which splices one list into its table. Nothing is cached, so each read sees the latest
 * write.
 */
using System.Text;
using System.Text.Json;

namespace Rollhome.LevelMaker;

/// <summary>The level files and the tables that order them, in an assets folder on disk.</summary>
public sealed class AssetFolder(string root)
{
    /// <summary>
    /// Enum.GetValues sorts by value, and the command line's make relies on that order to tell
    /// which kinds come earlier.
    /// </summary>
    public static readonly LevelType[] Kinds =
    [
        .. Enum.GetValues<LevelType>().Where(type => type != LevelType.LevelLen),
    ];

    public DataTables ReadTables()
    {
        var tables = new DataTables();
        TableReader.ReadAll(path => File.ReadAllText(FileOf(path)), tables);
        return tables;
    }

    public List<LevelJsonData> ReadLevels(LevelType type) =>
        LevelFile.Read(GameHelper.GetFileName((int)type), File.ReadAllBytes(FileOf(type))).levelData;

    /// <summary>Writes the levels of a kind, and the entries of the tables that follow from them.</summary>
    public void WriteLevels(LevelType type, IReadOnlyList<LevelJsonData> levels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf(type))!);
        File.WriteAllText(FileOf(type), LevelFile.Write(levels));

        int[] ids = [.. levels.Select(level => level.Id)];
        // Kinds without a case change no table: for Challenge and the lands, the table is what the
        // plan is made from.
        switch (type)
        {
            case LevelType.Normal:
                // Joined adds no brackets, so the list stays flat and the chunks of 20 only break
                // its lines: 200 levels fill ten.
                SetRows<Level>(nameof(Level.Normal_Order), ids.Chunk(20).Select(Joined));
                SetRows<Guide>(nameof(Guide.Level0), GuideSteps(levels[0]));
                SetRows<Guide>(nameof(Guide.Level1), GuideSteps(levels[1]));
                break;
            case LevelType.Calendar:
                // Skips the days of the earlier months. March has month index 2, so it skips 31 +
                // 29 = 60 ids and takes the next 31.
                SetRows<Level>(
                    nameof(Level.Calendar_Order),
                    Campaign.DaysInMonth.Select(
                        (days, month) =>
                            $$"""{ "month": {{month + 1}}, "level_order": [{{Joined(ids.Skip(Campaign.DaysInMonth[..month].Sum()).Take(days))}}] }"""
                    )
                );
                break;
            case LevelType.Boss:
                // The rewards below are paired with the levels by position, not by id, and the
                // shorter side sets the number of rows.
                SetRows<Level>(nameof(Level.Boss_Order), [Joined(ids)]);
                // The coins are tuned by hand in the table; only the countdowns follow from the levels.
                SetRows<Level>(
                    nameof(Level.Boss_Reward),
                    levels.Zip(
                        ReadTables().Get<Level>().Boss_Reward,
                        (level, row) =>
                            $$"""{ "id": {{level.Id}}, "reward": {{row.reward}}, "timer": "{{Campaign.BossCountdown(level):mm\:ss}}" }"""
                    )
                );
                break;
            case LevelType.Mutistory:
                SetRows<Level>(nameof(Level.MutiStory_Order), ids.Chunk(20).Select(Joined));
                break;
        }
    }

    /// <summary>
    /// The steps follow the solver's winning order, and only the last has IsEnd true. The level
    /// must be solvable, since Solve gives null otherwise.
    /// </summary>
    static IEnumerable<string> GuideSteps(LevelJsonData level)
    {
        int[] taps = Solver.Solve(Puzzle.Of(level))!;
        return taps.Select(
            (group, step) => $$"""{ "GroupId": {{group}}, "IsEnd": {{(step == taps.Length - 1 ? "true" : "false")}} }"""
        );
    }

    static string Joined(IEnumerable<int> ids) => string.Join(", ", ids);

    /// <summary>Replaces one list of a table and leaves the rest of the file, which is kept by hand, as it is.</summary>
    void SetRows<TTable>(string key, IEnumerable<string> rows)
    {
        string file = FileOf($"Data/{typeof(TTable).Name}");
        byte[] json = File.ReadAllBytes(file);
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            // Depth 1 accepts only keys of the root object, so a nested key of the same name is
            // passed over.
            if (
                reader is not { CurrentDepth: 1, TokenType: JsonTokenType.PropertyName }
                || !reader.ValueTextEquals(key)
            )
                continue;
            reader.Read();
            // The reader counts in bytes, so the file is cut as bytes, not as text. Skip then
            // moves to the closing bracket, and BytesConsumed points just past it.
            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            byte[] list = Encoding.UTF8.GetBytes($"[\n    {string.Join(",\n    ", rows)}\n  ]");
            File.WriteAllBytes(file, [.. json[..start], .. list, .. json[(int)reader.BytesConsumed..]]);
            return;
        }
        // A missing key is an error, not a cue to add one. This table is left as it was, but the
        // level file has already been written.
        throw new InvalidDataException($"{file} has no {key}.");
    }

    string FileOf(LevelType type) => FileOf(LevelFile.Folder + GameHelper.GetFileName((int)type));

    string FileOf(string path) => Path.Combine(root, path + ".json");
}
