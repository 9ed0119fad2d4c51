/// <summary>One loading step. It is begun, ticked every frame, and calls <see cref="End"/> when it is done.</summary>
public class InitLoader
{
    private const int CannotLoad = 1;

    public Component context = null!;
    public Action? callback;

    public InitLoader Init(Component context, Action callback)
    {
        this.context = context;
        this.callback = callback;
        return this;
    }

    public virtual void Begin() { }

    public virtual void Logic() { }

    public virtual void End()
    {
        (Action? ended, callback) = (callback, null);
        ended?.Invoke();
    }

    public virtual float GetPercent() => 1;

    /// <summary>Does some of the step's work. The game cannot run half loaded, so a failure is reported and ends the program.</summary>
    public void Guard(Action work)
    {
        if (Runtime.ExitCode is not null)
            return;
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.Error($"Rollhome cannot start. {(failure is InvalidDataException ? failure.Message : failure)}");
            Runtime.RequestExit(CannotLoad);
        }
    }

    protected static InvalidDataException Unusable(string path, string reason) =>
        new($"\"{path}\" cannot be used: {reason}");
}
