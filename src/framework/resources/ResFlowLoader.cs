/*
 * Steps queue up through the Add methods, and Begin subscribes to the resource message and starts
 * the first. Each step sends its request to the pool manager or straight to ResManager, then waits
 * while OnResourceLoaded counts down messages bearing its path. At zero the next step starts, and
 * running past the last one unsubscribes and reports the end.
 */
namespace RvFramework.Core;

/// <summary>Runs load steps strictly one after another, following the loader's messages to know when each is done.</summary>
public sealed class ResFlowLoader(IResFlowLoaderCallback? flowLoaderCallback = null)
{
    /// <summary>
    /// Steps stay listed after the flow ends, so another Begin replays them unless Clear is called
    /// first.
    /// </summary>
    public readonly List<ResFlowNode> resFlowNodes = [];

    readonly IResFlowLoaderCallback? flowLoaderCallback = flowLoaderCallback;
    int id;
    Action? callback;
    string? currentPath;
    int currentCount;
    bool isPool;
    Transform? currentParent;

    public ResFlowNode Add(
        string _path,
        int count,
        int frameLoad,
        bool _isInPool,
        Transform? _parent = null,
        bool _isDestoryPool = true,
        bool _isInstantiate = true
    )
    {
        var step = new ResFlowNode
        {
            path = _path,
            count = count,
            frameLoad = frameLoad,
            isPoolNode = _isInPool,
            poolParent = _parent,
            isDestoryPool = _isDestoryPool,
            isInstantiate = _isInstantiate,
        };
        resFlowNodes.Add(step);
        return step;
    }

    public void Add(ResFlowNode[] nodes) => resFlowNodes.AddRange(nodes);

    /// <summary>
    /// With instantiation off, the loader hands out the resource itself, so one object completes
    /// the step.
    /// </summary>
    public ResFlowNode AddTexture(string _path) =>
        Add(_path, 1, 1, _isInPool: false, _isDestoryPool: false, _isInstantiate: false);

    public ResFlowNode AddMaterial(string _path) => AddTexture(_path);

    public void Clear() => resFlowNodes.Clear();

    /// <summary>Starts the flow; <paramref name="action"/> is called once when it ends.</summary>
    public void Begin(Action? action = null)
    {
        // With no steps, or only steps of count zero, the flow ends and the action runs before
        // Begin returns.
        callback = action;
        NotifacitionManager.AddObserver(NotifyType.Msg_Resouce_Load, OnResourceLoaded);
        StartStep(0);
    }

    void StartStep(int index)
    {
        id = index;
        if (id >= resFlowNodes.Count)
        {
            End();
            return;
        }

        ResFlowNode step = resFlowNodes[id];
        (currentPath, currentCount, currentParent, isPool) = (step.path, step.count, step.poolParent, step.isPoolNode);
        ResManager.instance.frameLoadNum = step.frameLoad;
        // No message would ever end a step that asks for nothing.
        if (step.count <= 0)
        {
            CompleteStep(step.path);
        }
        else if (isPool)
        {
            PoolManager.instance.SetParent(step.poolParent, step.isDestoryPool);
            PoolManager.instance.LoadRes(step.path, step.count, step.isDestoryPool);
        }
        else
        {
            // No callback is passed because the result comes back through the message that
            // OnResourceLoaded observes.
            ResManager.instance.LoadRes(step.path, step.count, null, step.isInstantiate, step.data);
        }
    }

    void OnResourceLoaded(NotifyEvent evt)
    {
        if (currentPath is not { } path || evt.Cmd != path)
            return;
        // A missing resource is still announced, with a null object, so it counts too. A step of 3
        // reports 2, 1 and 0 left.
        currentCount--;
        if (!isPool && evt.GameObj is SceneObject loaded)
            loaded.Transform.SetParent(currentParent, keepWorldPose: true);
        flowLoaderCallback?.OnObjectLoad(evt.GameObj, path, currentCount, resFlowNodes.ElementAtOrDefault(id)?.data);
        if (currentCount == 0)
            CompleteStep(path);
    }

    void CompleteStep(string path)
    {
        // The list's length is read again when the next step starts, so a step appended during
        // this call still runs.
        flowLoaderCallback?.OnStepComplete(path);
        StartStep(id + 1);
    }

    void End()
    {
        // Put to rest before anyone is told, so that they may start the flow again.
        NotifacitionManager.RemoveObserver(NotifyType.Msg_Resouce_Load, OnResourceLoaded);
        // The local copy keeps this run's action even if OnAllComplete begins a new flow and sets
        // the field.
        Action? ended = callback;
        (callback, currentPath) = (null, null);
        flowLoaderCallback?.OnAllComplete();
        ended?.Invoke();
    }
}
