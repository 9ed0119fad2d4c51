namespace Rollhome.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. It keeps nothing: the host and the log viewer listen to it.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Logs the exception, with its stack, as an error.</summary>
    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Bad data is told by its message alone; anything else is a bug, and comes with its stack.</summary>
    public static string Describe(Exception exception) =>
        exception is InvalidDataException ? exception.Message : exception.ToString();

    /// <summary>Runs a callback of the game's; if it throws, the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
