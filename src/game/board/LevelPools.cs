/// <summary>Takes a level's objects from the pools. Where a pool has run dry, one more object is made for it.</summary>
public static class LevelPools
{
    /// <summary>Null only when nothing of that kind exists at the path.</summary>
    public static T? Take<T>(string path)
        where T : PoolNode
    {
        if (Assets.Load<Template>(path) is null)
            return null;
        PoolManager pools = PoolManager.instance;
        return pools.GetOrGrow<T>(path, isDestoryPool: pools.DestoryPool.freeData.ContainsKey(path));
    }

    /// <summary>Takes an object to wear or carry: it sits at its holder's origin until the holder recycles it.</summary>
    public static T? Attach<T>(string path, Transform holder)
        where T : PoolNode
    {
        if (Take<T>(path) is not { } node)
            return null;
        node.manager?.ExitLogic(node);
        node.Transform.SetParent(holder);
        node.Transform.TranformLocalReset();
        return node;
    }

    /// <summary>Makes a template's root poolable: it stays out until recycled, and hands out the component.</summary>
    public static SceneObject Pooled(Component script)
    {
        script.Owner.Add(new PoolNode_Component { script = script, live = 0 });
        return script.Owner;
    }
}
