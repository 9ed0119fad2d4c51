namespace RvFramework.Core;

/// <summary>The development log: every level is written as information, in a colour of its own.</summary>
public sealed class RvDebugLog : RvBaseLog
{
    public override void Info(object? message) => Log.Info(RvDebug.Format("Info", message, "#00ff00"));

    public override void Warning(object? message) => Log.Info(RvDebug.Format("Warning", message, "#ffff00"));

    public override void Error(object? message) => Log.Info(RvDebug.Format("Error", message, "#ff0000"));
}
