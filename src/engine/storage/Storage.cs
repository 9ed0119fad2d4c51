namespace Rollhome.Engine;

/// <summary>
/// Writes, at the end of each frame, the files that were stored in it, as one step: after a kill all of them are old
/// or all are new. What could not be written is kept and tried again.
/// </summary>
public static class Storage
{
    private const float RetrySeconds = 5f;

    private static readonly Dictionary<string, SaveFile> OpenFiles = [];
    private static readonly HashSet<SaveFile> Unwritten = [];
    private static SaveFolder? folder;
    private static (Task<string?> Failure, SaveFile[] Files)? writing;
    private static float retryAt;
    private static bool isFailing;

    /// <summary>Raised at the end of every frame and before a flush: the last moment to add a file to that step.</summary>
    public static event Action? Committing;

    /// <summary>
    /// Whether the game has read everything that it keeps, as it has once it has started: a key that nothing asked for
    /// by then is not the game's.
    /// </summary>
    public static bool IsEveryKeyAskedFor { get; private set; }

    /// <summary>Whether a stored file waits to be written.</summary>
    public static bool HasChanges => Unwritten.Count > 0;

    private static SaveFolder Folder => folder ??= SaveFolder.Open(Runtime.Host.DataFolder);

    /// <summary>Writes what is waiting now, and returns once it is on the disk or has failed.</summary>
    public static void Flush()
    {
        Log.Guard(Committing);
        FinishWriting();
        BeginWriting();
        FinishWriting();
    }

    internal static SaveFile Open(string name)
    {
        if (OpenFiles.TryGetValue(name, out SaveFile? file))
            return file;
        if (name != Path.GetFileName(name))
            throw new ArgumentException($"\"{name}\" is not a plain file name.");
        return OpenFiles[name] = new SaveFile(name, Folder.Read(name));
    }

    internal static void MarkForWriting(SaveFile file) => Unwritten.Add(file);

    /// <summary>
    /// Tells that the start has read every key the game keeps; from then on, writing drops any other, and the files
    /// that hold some are written at the end of the frame, since some were already written during the start.
    /// </summary>
    public static void EveryKeyIsAskedFor()
    {
        IsEveryKeyAskedFor = true;
        foreach (SaveFile file in OpenFiles.Values.Where(file => file.HasUnknownKeys))
            file.Store();
    }

    internal static void EndFrame()
    {
        Log.Guard(Committing);
        if (writing is { Failure.IsCompleted: true })
            FinishWriting();
        if (writing is null && Clock.RealTime >= retryAt)
            BeginWriting();
        if (Runtime.Host.IsRepeatable)
            FinishWriting();
    }

    internal static void Reset()
    {
        FinishWriting();
        Committing = null;
        OpenFiles.Clear();
        Unwritten.Clear();
        (folder, retryAt, isFailing, IsEveryKeyAskedFor) = (null, 0f, false, false);
    }

    private static void BeginWriting()
    {
        if (Unwritten.Count > 0)
            writing = Write([.. Unwritten]);
        Unwritten.Clear();
    }

    // Waiting for the disk would cost frames, so another thread does it, on a copy of the text.
    private static (Task<string?>, SaveFile[]) Write(SaveFile[] files)
    {
        SaveFolder target = Folder;
        Dictionary<string, string> texts = files.ToDictionary(file => file.Name, file => file.ToJson());
        return (Task.Run(() => target.TryWrite(texts)), files);
    }

    private static void FinishWriting()
    {
        if (writing is not var (task, files))
            return;
        writing = null;
        string? failure = task.Result;
        Folder.TakeNotices();
        if (failure is not null)
        {
            Unwritten.UnionWith(files);
            retryAt = Clock.RealTime + RetrySeconds;
            if (!isFailing)
                Log.Warning($"Progress could not be saved, and will be tried again: {failure}");
        }
        isFailing = failure is not null;
    }
}
