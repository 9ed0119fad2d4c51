namespace RvFramework.Core;

/// <summary>A chain of steps, each some real seconds after the one before. At most one step runs in a frame.</summary>
public sealed class SequenceAction : IAction
{
    readonly List<Action> _list = [];
    readonly List<float> _listTime = [];
    int index = -1;
    float timestamp;
    float currentDelay;

    SequenceAction() => Init();

    public static SequenceAction Create() => new();

    public SequenceAction Delay(float _delay, Action _action)
    {
        _list.Add(_action);
        _listTime.Add(_delay);
        return this;
    }

    public SequenceAction Do(Action _action) => Delay(0, _action);

    public void Execute() => MoveTo(0);

    public void Update()
    {
        if (index < 0 || Clock.RealTime - timestamp < currentDelay)
            return;
        try
        {
            _list[index]();
        }
        finally
        {
            // A failing step that stayed would fail in every frame, and keep the kits after this one from their tick.
            MoveTo(index + 1);
        }
    }

    public void Init() => TaskLogic.Instance.AddAction(this);

    public void Destory()
    {
        _list.Clear();
        _listTime.Clear();
        TaskLogic.Instance.RemoveAction(this);
    }

    void MoveTo(int step)
    {
        index = step;
        if (index < _list.Count)
            (timestamp, currentDelay) = (Clock.RealTime, _listTime[index]);
        else
            Destory();
    }
}
