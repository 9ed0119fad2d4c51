namespace RvFramework.Core;

/// <summary>A callback that is due <see cref="time"/> real seconds after <see cref="timestamp"/>.</summary>
public sealed class TaskNode
{
    public Action<TaskNode>? callback;
    public string _data = "";
    public float timestamp;
    public float time;
}

/// <summary>A scene load or unload, and who waits for it.</summary>
public sealed record AsyncOperationNode(SceneRequest op, Action<SceneRequest>? callback);

/// <summary>
/// The task runner: it runs the registered actions every frame, calls back when a scene request is done and, once
/// resumed, checks its timed tasks at a coarse interval.
/// </summary>
public sealed class TaskLogic
{
    const int Stopped = 0;
    const int Running = 1;

    public static TaskLogic Instance = null!;

    public float checkDelay;
    public float tick;
    public readonly List<TaskNode> runingTask = [];
    public readonly List<IAction> actionList = [];
    public readonly List<AsyncOperationNode> asyncOperationNodes = [];
    public int status = Stopped;

    readonly List<TaskNode> dueTasks = [];

    public void AddAction(IAction _action) => actionList.Add(_action);

    public void RemoveAction(IAction _action) => actionList.Remove(_action);

    public void AddAsyncOperation(SceneRequest op, Action<SceneRequest>? callback) =>
        asyncOperationNodes.Add(new(op, callback));

    /// <summary>Returns the task's position, which shifts when earlier tasks leave.</summary>
    public int AddTask(string _data, float _time, Action<TaskNode>? callback)
    {
        runingTask.Add(
            new TaskNode
            {
                callback = callback,
                _data = _data,
                timestamp = Clock.RealTime,
                time = _time,
            }
        );
        return runingTask.Count - 1;
    }

    public int AddTask(float _time, Action<TaskNode>? callback) => AddTask("", _time, callback);

    public void RemoveTask(int id, bool isComplete) => Finish(runingTask[id], isComplete);

    public void Pause() => status = Stopped;

    public void Resume() => status = Running;

    public void Update()
    {
        for (int i = 0; i < actionList.Count; i++)
            actionList[i].Update();

        for (int i = 0; i < asyncOperationNodes.Count; i++)
        {
            AsyncOperationNode node = asyncOperationNodes[i];
            if (node.op.IsDone && TryCallBack(node))
                asyncOperationNodes.Remove(node);
        }

        ExecUpdate();
    }

    public void ExecUpdate()
    {
        if (status != Running)
            return;
        tick -= Clock.RealDelta;
        if (tick > 0)
            return;

        // Collected first, because a callback may add or remove tasks.
        dueTasks.Clear();
        foreach (TaskNode task in runingTask)
        {
            if (task.time <= Clock.RealTime - task.timestamp)
                dueTasks.Add(task);
        }
        foreach (TaskNode task in dueTasks)
            Finish(task, isComplete: true);
        tick = checkDelay;
    }

    /// <summary>A callback that fails is not reported: it gets another try in the next frame.</summary>
    static bool TryCallBack(AsyncOperationNode node)
    {
        try
        {
            node.callback?.Invoke(node.op);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    void Finish(TaskNode task, bool isComplete)
    {
        try
        {
            if (isComplete)
                task.callback?.Invoke(task);
        }
        finally
        {
            task.callback = null;
            runingTask.Remove(task);
        }
    }
}
