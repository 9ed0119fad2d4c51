namespace RvFramework.Core;

/// <summary>The game's two pool groups. Every operation chooses between them by <c>isDestoryPool</c>.</summary>
public sealed class PoolManager : Component
{
    public static PoolManager instance = null!;

    /// <summary>Objects of the level scene; the game empties it when that scene ends.</summary>
    public readonly PoolGroup DestoryPool = new();

    /// <summary>Objects kept for the whole run.</summary>
    public readonly PoolGroup DontDestoryPool = new();

    public void SetParent(Transform? _p, bool isDestoryPool) => Group(isDestoryPool).SetParent(_p);

    public void LoadRes(string _path, int _number, bool isDestoryPool) => Group(isDestoryPool).LoadRes(_path, _number);

    /// <inheritdoc cref="PoolGroup.Get"/>
    public PoolNode? Get(string _path, bool isDestoryPool) => Group(isDestoryPool).Get(_path);

    /// <inheritdoc cref="PoolGroup.Get"/>
    public T? Get<T>(string _path, bool isDestoryPool)
        where T : PoolNode => (T?)Get(_path, isDestoryPool);

    /// <inheritdoc cref="PoolGroup.GetOrGrow"/>
    public T GetOrGrow<T>(string path, bool isDestoryPool)
        where T : PoolNode => (T)Group(isDestoryPool).GetOrGrow(path);

    /// <summary>An object of the level scene's group always stays where it is.</summary>
    public void Recycle(PoolNode _node, bool isDestoryPool, bool isChangeParent) =>
        Group(isDestoryPool).Recycle(_node, isChangeParent && !isDestoryPool);

    public void JoinLogic(PoolNode node, bool isDestoryPool) => Group(isDestoryPool).JoinLogic(node);

    public void ExitLogic(PoolNode node, bool isDestoryPool) => Group(isDestoryPool).ExitLogic(node);

    public void Clear(bool isDestory, bool isDestoryPool) => Group(isDestoryPool).Clear(isDestory);

    public void UsingLogic(float deltaTime)
    {
        DestoryPool.UsingLogic(deltaTime);
        DontDestoryPool.UsingLogic(deltaTime);
    }

    PoolGroup Group(bool isDestoryPool) => isDestoryPool ? DestoryPool : DontDestoryPool;
}
