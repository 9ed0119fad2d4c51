namespace RvFramework.Core;

/// <summary>Keeps a pool of short interface effects on a canvas of their own, above the screens.</summary>
public sealed class UIEffectManager : Component
{
    public static UIEffectManager I = null!;

    public Canvas canvas = null!;
    public PoolGroup effectPool = null!;

    /// <summary>Kinds of effect whose preload has not finished.</summary>
    public int TypeCount;
    public Action? WaitCallback;

    public void Init()
    {
        canvas = CanvasAdapter.FitCanvasBelow(this);
        effectPool = new PoolGroup { parent = canvas.Transform, KeepsWorldPose = false };
    }

    public void CacheUIEffect(string _path, int _count)
    {
        TypeCount++;
        effectPool.LoadRes(_path, _count, OnTypeLoaded);
    }

    /// <summary>Sets what to call when the last pending preload has finished.</summary>
    public void Wait(Action? _callback) => WaitCallback = _callback;

    /// <summary>Takes a free effect of the path <paramref name="_text"/>; null when all are in use.</summary>
    public T? ShowEffect<T>(string _text, Vector3 pos, bool _autoAnimate = true)
        where T : UIEffectNode
    {
        var effect = (T?)effectPool.Get(_text);
        if (_autoAnimate)
            effect?.ShowEffect(pos);
        return effect;
    }

    void OnTypeLoaded()
    {
        if (--TypeCount > 0)
            return;
        (Action? waiting, WaitCallback) = (WaitCallback, null);
        waiting?.Invoke();
    }
}
