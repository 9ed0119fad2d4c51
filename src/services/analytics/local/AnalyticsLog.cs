using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Rv.Sdk.Helper;

/// <summary>
/// Where the local analytics services put their events, one JSON object to a line. A full file replaces the one full
/// file before it, so the log never takes more than twice <see cref="MaxBytes"/>.
/// </summary>
public sealed class AnalyticsLog(string path)
{
    public const string FileName = "Analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    readonly ArrayBufferWriter<byte> line = new();
    bool isFailing;

    public void Write(string service, string name, double? value = null, Dictionary<string, object?>? fields = null)
    {
        Compose(service, name, value, fields);
        try
        {
            Append(line.WrittenSpan);
            isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                Log.Warning($"Events are dropped, since {FileName} cannot be written: {exception.Message}");
            isFailing = true;
        }
    }

    void Compose(string service, string name, double? value, Dictionary<string, object?>? fields)
    {
        line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("service", service);
            json.WriteString("event", name);
            if (value is { } number)
                json.WriteNumber("value", number);
            if (fields is not null)
                WriteFields(json, fields);
            json.WriteEndObject();
        }
        line.Write("\n"u8);
    }

    static void WriteFields(Utf8JsonWriter json, Dictionary<string, object?> fields)
    {
        json.WriteStartObject("fields");
        foreach ((string key, object? field) in fields)
        {
            if (field is bool flag)
                json.WriteBoolean(key, flag);
            else if (field is int or long or float or double)
                json.WriteNumber(key, Convert.ToDouble(field, CultureInfo.InvariantCulture));
            else
                json.WriteString(key, field?.ToString());
        }
        json.WriteEndObject();
    }

    void Append(ReadOnlySpan<byte> bytes)
    {
        if (!Path.Exists(path))
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        else if (DataFile.Problem(path, MaxBytes - bytes.Length) is { } problem)
        {
            // A full log goes to the old one, and so does anything else found in its place, such as a pipe that would
            // hold the game until something read it.
            if (Directory.Exists(path))
                throw new IOException($"{FileName} {problem}");
            File.Move(path, path + ".old", overwrite: true);
        }
        File.AppendAllBytes(path, bytes);
    }
}
