using System.Text.RegularExpressions;

namespace RvFramework.Core;

/// <summary>The log that game code writes to.</summary>
public static partial class RvDebug
{
    /// <summary>The active log. Until the framework root has chosen one it is the release log.</summary>
    public static RvBaseLog logInstance = new RvReleaseLog();

    public static void Init() => logInstance = FrameworkMain.instance.isDev ? new RvDebugLog() : new RvReleaseLog();

    public static void Info(object? message) => logInstance.Info(message);

    public static void Warnning(object? message) => logInstance.Warning(message);

    public static void Error(object? message) => logInstance.Error(message);

    public static string Format(string flag, object? message, string _color) =>
        FormattableString.Invariant($"<color={_color}>[{flag}] : {message}</color>");

    /// <summary>
    /// The level and message that a line of the engine's log was meant to have. The development log writes even its
    /// errors as information, so whoever listens for errors must read through this.
    /// </summary>
    public static (LogLevel Level, string Message) Read(LogLevel level, string line) =>
        Formatted().Match(line) is { Success: true, Groups: var parts }
            ? (Enum.Parse<LogLevel>(parts[1].ValueSpan), parts[2].Value)
            : (level, line);

    [GeneratedRegex(@"^<color=#\w+>\[(Info|Warning|Error)\] : (.*)</color>$", RegexOptions.Singleline)]
    private static partial Regex Formatted();
}
