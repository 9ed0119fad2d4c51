using System.Text;

namespace RvFramework.Core;

/// <summary>Small file and folder operations. Unless a method says otherwise, a failure reaches the caller.</summary>
public sealed class FileHandle
{
    public static readonly FileHandle instance = new();

    public bool isExistFile(string filepath) => File.Exists(filepath);

    public bool IsExistDirectory(string directorypath) => Directory.Exists(directorypath);

    /// <summary>Whether a file directly inside the folder matches. False when the folder cannot be listed.</summary>
    public bool Contains(string Path, string seachpattern) =>
        IsExistDirectory(Path) && GetFilenNames(Path, seachpattern, false) is { Length: > 0 };

    /// <summary>Full paths of the matching files, or null when the listing fails. The folder must exist.</summary>
    public string[]? GetFilenNames(string directorypath, string searchpattern, bool isSearchChild)
    {
        RequireFolder(directorypath);
        var depth = isSearchChild ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        return Attempt(() => Directory.GetFiles(Path.GetFullPath(directorypath), searchpattern, depth), null);
    }

    public static int GetLineCount(string filepath) => File.ReadLines(filepath).Count();

    /// <summary>Makes an empty file unless there is one. False when that fails.</summary>
    public bool CreateFile(string filepath) =>
        isExistFile(filepath)
        || Attempt(
            () =>
            {
                WriteAllBytes(filepath, []);
                return true;
            },
            false
        );

    public bool CreateDirectory(string filepath)
    {
        Directory.CreateDirectory(filepath);
        return true;
    }

    public void WriteText(string filepath, string content) => File.WriteAllText(filepath, content);

    public void WriteAllBytes(string filepath, byte[] content) => File.WriteAllBytes(filepath, content);

    public void AppendText(string filepath, string content) => File.AppendAllText(filepath, content);

    public byte[] ReadAllByte(string filepath) => File.ReadAllBytes(filepath);

    /// <summary>The whole text, or the empty text when the file is missing or unreadable.</summary>
    public string ReadAllString(string filepath, Encoding encoding) =>
        Attempt(() => File.ReadAllText(filepath, encoding), "");

    public string ReadAllString(string filepath) => ReadAllString(filepath, Encoding.UTF8);

    public void ClearFile(string filepath)
    {
        DeleteFile(filepath);
        WriteAllBytes(filepath, []);
    }

    public void DeleteFile(string filePath) => File.Delete(filePath);

    /// <summary>Deletes the folder's files, and those subfolders that directly hold a file.</summary>
    public void CleanFolder(string filePath)
    {
        foreach (var entry in Directory.GetFileSystemEntries(filePath))
        {
            if (isExistFile(entry))
            {
                if (File.GetAttributes(entry).HasFlag(FileAttributes.ReadOnly))
                    File.SetAttributes(entry, FileAttributes.Normal);
                DeleteFile(entry);
                Log.Info("delete: " + entry);
            }
            else if (Contains(entry, "*"))
            {
                DeleteFolder(Path.GetFullPath(entry));
            }
        }
    }

    /// <summary>Deletes the folder with everything in it, nested folders included.</summary>
    public void DeleteFolder(string filePath)
    {
        RequireFolder(filePath);
        Directory.Delete(filePath, recursive: true);
    }

    /// <summary>The file name with every occurrence of <paramref name="tail"/> taken out.</summary>
    public string GetFileName(string filePath, string tail)
    {
        var name = Path.GetFileName(filePath);
        return tail == "" ? name : name.Replace(tail, "");
    }

    void RequireFolder(string path)
    {
        if (!IsExistDirectory(path))
            throw new FileNotFoundException($"There is no folder {path}.", path);
    }

    static T Attempt<T>(Func<T> operation, T fallback)
    {
        try
        {
            return operation();
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return fallback;
        }
    }
}
