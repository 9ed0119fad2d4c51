namespace RvFramework.Core;

/// <summary>The log that game code writes to.</summary>
public static class RvDebug
{
    /// <summary>The active log. Until the framework root has chosen one it is the release log.</summary>
    public static RvBaseLog logInstance = new RvReleaseLog();

    public static void Init() => logInstance = FrameworkMain.instance.isDev ? new RvDebugLog() : new RvReleaseLog();

    public static void Info(object? message) => logInstance.Info(message);

    public static void Warnning(object? message) => logInstance.Warning(message);

    public static void Error(object? message) => logInstance.Error(message);

    public static string Format(string flag, object? message, string _color) =>
        FormattableString.Invariant($"<color={_color}>[{flag}] : {message}</color>");
}
