using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rollhome.Engine;

/// <summary>
/// The save files on disk. Each is replaced by renaming and keeps its last version as a backup.
/// Several at once go through a journal, which the next start completes if the writing was cut short.
/// </summary>
internal sealed class SaveFolder
{
    public const string JournalName = "Journal.json";

    /// <summary>Far more than the game ever stores in one file, and few enough to read in a moment.</summary>
    public const int MaxBytes = 64 << 20;

    private readonly string path;

    /// <summary>What a journal holds that could not be completed at the start; it is newer than the files.</summary>
    private readonly Dictionary<string, string> carriedOver = [];

    /// <summary>What the writing, on its own thread, has to tell; <see cref="TakeNotices"/> hands it to the log.</summary>
    private readonly List<string> notices = [];

    private SaveFolder(string path) => this.path = path;

    private string JournalPath => Path.Combine(path, JournalName);

    public static SaveFolder Open(string path)
    {
        var folder = new SaveFolder(path);
        if (File.Exists(folder.JournalPath))
            folder.CompleteJournal();
        return folder;
    }

    /// <summary>The file's values, else its backup's, else none.</summary>
    public JsonObject Read(string name)
    {
        lock (carriedOver)
        {
            if (carriedOver.TryGetValue(name, out string? text))
                return JsonNode.Parse(text)!.AsObject();
        }
        string file = Path.Combine(path, name);
        return ReadOrSetAside(file) ?? ReadOrSetAside(BackupOf(file)) ?? [];
    }

    /// <summary>Writes the texts by file name; gives the reason when that failed, else null.</summary>
    public string? TryWrite(Dictionary<string, string> texts)
    {
        lock (carriedOver)
        {
            foreach ((string name, string text) in carriedOver)
                texts.TryAdd(name, text);
        }
        try
        {
            Directory.CreateDirectory(path);
            ClearWay(JournalPath);
            if (texts.Count > 1 || File.Exists(JournalPath))
                WriteJournal(texts);
            foreach ((string name, string text) in texts)
                Replace(Path.Combine(path, name), text);
            File.Delete(JournalPath);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return exception.Message;
        }
        lock (carriedOver)
            carriedOver.Clear();
        return null;
    }

    /// <summary>Logs, as warnings, what the writing set aside since the last call.</summary>
    public void TakeNotices()
    {
        string[] taken;
        lock (notices)
        {
            taken = [.. notices];
            notices.Clear();
        }
        foreach (string notice in taken)
            Log.Warning(notice);
    }

    private static string BackupOf(string file) => file + ".backup";

    private static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static JsonObject? ReadOrSetAside(string file)
    {
        if (!Path.Exists(file))
            return null;
        string problem;
        try
        {
            string text = DataFile.ReadText(file, MaxBytes) ?? "";
            if (JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) is JsonObject values)
                return values;
            problem = "does not hold the values of a save";
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or InvalidDataException
                || IsDiskFailure(exception)
            )
        {
            problem = exception.Message;
        }

        Log.Warning(
            $"{Path.GetFileName(file)} is damaged and is set aside; its backup or the defaults are used. ({problem})"
        );
        DataFile.SetAside(file);
        return null;
    }

    /// <summary>
    /// Sets aside a folder that stands where a file is about to be written, which no write could replace. A file of
    /// any kind is left, since renaming over it frees the name.
    /// </summary>
    private void ClearWay(string file)
    {
        if (!Directory.Exists(file))
            return;
        string name = Path.GetFileName(file);
        if (DataFile.SetAside(file) is { } aside)
        {
            lock (notices)
                notices.Add(
                    $"A folder \"{name}\" stood where the game saves, and is set aside as \"{Path.GetFileName(aside)}\"."
                );
        }
        else
            throw new IOException($"a folder \"{name}\" stands where the game saves, and cannot be moved");
    }

    private string WriteBeside(string file, string text)
    {
        string temporary = file + ".new";
        ClearWay(temporary);
        // The name is the game's own scratch, so whatever stands there goes and the file is made afresh: a pipe would
        // hold the write until someone read it, and a link would carry it to a file that is not the game's.
        File.Delete(temporary);
        using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
        return temporary;
    }

    private void Replace(string file, string text)
    {
        ClearWay(file);
        ClearWay(BackupOf(file));
        string temporary = WriteBeside(file, text);
        if (File.Exists(file))
            File.Replace(temporary, file, BackupOf(file));
        else
            File.Move(temporary, file);
    }

    private void WriteJournal(Dictionary<string, string> texts)
    {
        var journal = new JsonObject(
            texts.Select(entry => KeyValuePair.Create(entry.Key, JsonNode.Parse(entry.Value)))
        );
        File.Move(WriteBeside(JournalPath, journal.ToJsonString()), JournalPath, overwrite: true);
    }

    private void CompleteJournal()
    {
        foreach ((string name, JsonNode? values) in ReadOrSetAside(JournalPath) ?? [])
        {
            if (values is JsonObject && name.Length > 0 && name == Path.GetFileName(name))
                carriedOver[name] = values.ToJsonString();
        }
        string? failure = TryWrite([]);
        TakeNotices();
        if (failure is not null)
            Log.Warning($"The last save could not be completed: {failure}");
    }
}
