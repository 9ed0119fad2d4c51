namespace RvFramework.Core;

/// <summary>The release log: information is dropped, warnings and errors keep their level.</summary>
public sealed class RvReleaseLog : RvBaseLog
{
    const string White = "#ffffff";

    public override void Info(object? message) { }

    public override void Warning(object? message) => Log.Warning(RvDebug.Format("Warning", message, White));

    public override void Error(object? message) => Log.Error(RvDebug.Format("Error", message, White));
}
