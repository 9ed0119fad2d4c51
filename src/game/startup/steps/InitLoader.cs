/// <summary>One loading step. It is begun, ticked every frame, and calls <see cref="End"/> when it is done.</summary>
public class InitLoader
{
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
}
