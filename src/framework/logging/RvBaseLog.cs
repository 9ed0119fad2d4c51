namespace RvFramework.Core;

/// <summary>One way of writing the three log levels. <see cref="RvDebug"/> picks one for the whole run.</summary>
public abstract class RvBaseLog
{
    public abstract void Info(object? message);

    public abstract void Warning(object? message);

    public abstract void Error(object? message);
}
