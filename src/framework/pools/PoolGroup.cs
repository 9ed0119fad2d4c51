namespace RvFramework.Core;

/// <summary>Scene objects kept by resource path: made ahead of play, parked inactive, handed out oldest first.</summary>
public sealed class PoolGroup : IResLoadCallback
{
    /// <summary>Where newly loaded objects are parked. Nothing is preloaded without it.</summary>
    public Transform? parent;
    public readonly Dictionary<string, List<PoolNode>> freeData = [];
    public readonly Dictionary<string, List<PoolNode>> usingData = [];
    public readonly List<PoolNode> logicData = [];

    readonly Dictionary<string, int> cacheCount = [];
    readonly Dictionary<string, Action> cacheCallback = [];

    /// <summary>Off for objects laid out in canvas units, which must take on their canvas's scale.</summary>
    public bool KeepsWorldPose { get; init; } = true;

    public void SetParent(Transform? _p) => parent = _p;

    /// <summary>Preloads objects of the path, and calls back once all of them have arrived.</summary>
    public void LoadRes(string _path, int _number, Action? _callback = null)
    {
        if (parent is null)
            Log.Error("父容器为空！！！！！ 请设置");
        else
            ResManager.instance.LoadRes<SceneObject>(_path, _number, this);

        if (_callback is null)
            return;
        cacheCallback[_path] = cacheCallback.GetValueOrDefault(_path) + _callback;
        cacheCount[_path] = cacheCount.GetValueOrDefault(_path) + _number;
    }

    public void OnLoad(string path, object? _obj, object? _data)
    {
        Stock(path, _obj as SceneObject);
        if (!cacheCount.ContainsKey(path) || --cacheCount[path] > 0)
            return;
        cacheCount.Remove(path);
        cacheCallback.Remove(path, out Action? loaded);
        loaded?.Invoke();
    }

    /// <summary>Hands out a free object of the path, or null when there is none.</summary>
    public PoolNode? Get(string _path)
    {
        if (freeData.GetValueOrDefault(_path) is not [var node, ..] free)
            return null;
        usingData[_path].Add(node);
        free.RemoveAt(0);
        node.Acitve();
        return node;
    }

    /// <summary>
    /// Like <see cref="Get"/>, for callers that cannot do without: when none is free, one more is made on the spot and
    /// stays in the pool. The path must name a template.
    /// </summary>
    public PoolNode GetOrGrow(string path)
    {
        if (freeData.GetValueOrDefault(path) is not { Count: > 0 })
            Stock(path, Assets.Require<Template>(path).Instantiate());
        return Get(path)!;
    }

    /// <summary>Files the node as free. <see cref="PoolNode.Recycle"/> also switches it off.</summary>
    public void Recycle(PoolNode _node, bool ChangeParent)
    {
        if (!freeData.TryGetValue(_node.path, out var free))
            return;
        usingData[_node.path].Remove(_node);
        if (_node.IsDestroyed)
            return;
        if (!free.Contains(_node))
            free.Add(_node);
        if (ChangeParent)
            _node.Transform.SetParent(_node.freeParent);
    }

    public void RecycleUsing(bool ChangeParent)
    {
        foreach (List<PoolNode> inUse in usingData.Values.ToArray())
        {
            while (inUse is [var node, ..])
            {
                node.Recycle(ChangeParent);
                inUse.Remove(node);
            }
        }
    }

    public void JoinLogic(PoolNode node)
    {
        if (!logicData.Contains(node))
            logicData.Add(node);
    }

    public void ExitLogic(PoolNode node) => logicData.Remove(node);

    public void UsingLogic(float deltaTime)
    {
        for (int i = 0; i < logicData.Count; i++)
            logicData[i].Logic(deltaTime);
    }

    /// <summary>Empties one path's lists, which stay.</summary>
    public void Remove(string _key, bool isDestory)
    {
        if (!freeData.TryGetValue(_key, out var free))
            return;
        foreach (PoolNode node in free.Concat(usingData[_key]))
        {
            ExitLogic(node);
            if (isDestory)
                node.Owner.Destroy();
        }
        free.Clear();
        usingData[_key].Clear();
    }

    /// <summary>Forgets every object and the parent. Preloads under way keep their callbacks.</summary>
    public void Clear(bool isDestory)
    {
        foreach (string path in freeData.Keys)
            Remove(path, isDestory);
        logicData.Clear();
        freeData.Clear();
        usingData.Clear();
        parent = null;
    }

    internal void Forget(PoolNode node)
    {
        ExitLogic(node);
        freeData.GetValueOrDefault(node.path)?.Remove(node);
        usingData.GetValueOrDefault(node.path)?.Remove(node);
    }

    void Stock(string path, SceneObject? made)
    {
        if (!freeData.TryGetValue(path, out var free))
            (freeData[path], usingData[path]) = (free = [], []);
        if (made is null)
            return;

        PoolNode node = made.GetOrAdd<PoolNode>();
        (node.manager, node.path, node.freeParent) = (this, path, parent);
        made.Transform.SetParent(parent, KeepsWorldPose);
        free.Add(node);
        made.Active = false;
    }
}
