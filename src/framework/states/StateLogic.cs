namespace RvFramework.Core;

/// <summary>A state machine with five slots. Its owner calls <see cref="Init"/> once, then <see cref="Logic"/> each tick.</summary>
public class StateLogic
{
    private int _status;
    protected Action[]? statusFuns;

    /// <summary>The current state, 0 to 4.</summary>
    public int status
    {
        get => _status;
        set => _status = value;
    }

    public virtual void Init() => statusFuns = [StateFun0, StateFun1, StateFun2, StateFun3, StateFun4];

    public void Logic()
    {
        if (statusFuns == null)
            throw new InvalidOperationException($"{GetType().Name} was ticked before Init.");
        statusFuns[status]();
    }

    public virtual void StateFun0() { }

    public virtual void StateFun1() { }

    public virtual void StateFun2() { }

    public virtual void StateFun3() { }

    public virtual void StateFun4() { }
}
