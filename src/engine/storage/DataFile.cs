using System.Globalization;
using System.Text;

namespace Rollhome.Engine;

/// <summary>
/// Reads a file of the data folder, where anything may have been put in the game's place: a folder, a link to a device
/// that never ends, a pipe that never answers. Only a file that the file system gives a length is opened, since pipes
/// and devices report none and could block the read or never end it; and no read goes past the size its caller allows.
/// </summary>
public static class DataFile
{
    /// <summary>
    /// Why the path cannot be read as a file of at most <paramref name="maxBytes"/>, in words that name what is there;
    /// null when it can, or when nothing is there at all.
    /// </summary>
    public static string? Problem(string path, long maxBytes)
    {
        try
        {
            var info = new FileInfo(path);
            FileSystemInfo target = info.LinkTarget is null ? info : info.ResolveLinkTarget(returnFinalTarget: true)!;
            if (Directory.Exists(target.FullName))
                return "is a folder";
            if (target is not FileInfo { Exists: true } file)
                return info.LinkTarget is null ? null : "is a link to nothing";
            if (file.Length == 0)
                return "is empty, or is a pipe or a device rather than a file";
            if (file.Length > maxBytes)
                return $"holds {file.Length} bytes, more than the {maxBytes} it may";
            return null;
        }
        catch (Exception problem) when (IsUnreadable(problem))
        {
            return $"cannot be looked at: {problem.Message}";
        }
    }

    /// <summary>
    /// The file's bytes, or null when nothing is at the path. Anything else that cannot be read whole within the size
    /// gives an <see cref="InvalidDataException"/> that says what is there.
    /// </summary>
    public static byte[]? ReadBytes(string path, int maxBytes)
    {
        if (Problem(path, maxBytes) is { } what)
            throw new InvalidDataException($"{Path.GetFileName(path)} {what}.");
        if (!File.Exists(path))
            return null;
        try
        {
            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // One byte more than allowed tells a file that grew since it was looked at.
            var bytes = new byte[(int)Math.Min(RandomAccess.GetLength(handle), maxBytes) + 1];
            int count = 0;
            for (int read; count < bytes.Length && (read = RandomAccess.Read(handle, bytes.AsSpan(count), count)) > 0; )
                count += read;
            if (count > maxBytes)
                throw new InvalidDataException(
                    $"{Path.GetFileName(path)} is larger than the {maxBytes} bytes it may be."
                );
            return bytes[..count];
        }
        catch (Exception problem) when (IsUnreadable(problem))
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} cannot be read: {problem.Message}", problem);
        }
    }

    /// <summary>As <see cref="ReadBytes"/>, as UTF-8 text (a byte-order mark is skipped).</summary>
    public static string? ReadText(string path, int maxBytes) =>
        ReadBytes(path, maxBytes) is { } bytes ? Encoding.UTF8.GetString(StripMark(bytes)) : null;

    /// <summary>
    /// Moves whatever is at the path out of the game's way, under a name beside it that is free (an older damaged file
    /// is replaced), and gives that name; null when it cannot be moved.
    /// </summary>
    public static string? SetAside(string file)
    {
        for (int attempt = 1; attempt <= 9; attempt++)
        {
            string aside = file + ".damaged" + (attempt > 1 ? attempt.ToString(CultureInfo.InvariantCulture) : "");
            try
            {
                if (Directory.Exists(aside) || (Directory.Exists(file) && Path.Exists(aside)))
                    continue;
                if (Directory.Exists(file))
                    Directory.Move(file, aside);
                else
                    File.Move(file, aside, overwrite: true);
                return aside;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }

    private static ReadOnlySpan<byte> StripMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(Encoding.UTF8.Preamble.Length) : bytes;

    private static bool IsUnreadable(Exception problem) =>
        problem is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;
}
