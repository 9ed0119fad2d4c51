/// <summary>The game cannot run half loaded, so whatever fails on the way to the first level is reported and ends the program.</summary>
public static class LoadGuard
{
    private const int CannotLoad = 1;

    /// <summary>Does some of the loading, unless an earlier piece has failed.</summary>
    public static void Run(Action work)
    {
        if (Runtime.ExitCode is not null)
            return;
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Report(failure);
        }
    }

    public static async Task Watch(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Report(failure);
        }
    }

    private static void Report(Exception failure)
    {
        Log.Error($"Rollhome cannot start. {Log.Describe(failure)}");
        Runtime.RequestExit(CannotLoad);
    }
}
