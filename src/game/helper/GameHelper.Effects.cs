// Effects taken from the level's pool. They go back by themselves when their lifetime ends.
public static partial class GameHelper
{
    /// <summary>Plays an effect at a place in the world; null when the pool has none to give.</summary>
    public static PoolNode? CreateEffect(string _path, Vector3 _pos)
    {
        PoolNode? effect = PoolManager.instance.Get(_path, isDestoryPool: true);
        effect?.Transform.Position = _pos;
        return effect;
    }

    /// <summary>Plays an effect under a parent, keeping its local placement; null when the pool has none to give.</summary>
    public static PoolNode? CreateEffect(string _path, Transform _parent)
    {
        PoolNode? effect = PoolManager.instance.Get(_path, isDestoryPool: true);
        effect?.Transform.SetParent(_parent);
        return effect;
    }

    /// <summary>
    /// Plays an effect at a place under a parent; null when the pool has none to give. An effect is only for show, so
    /// a pool that has run dry must not stop the level.
    /// </summary>
    public static PoolNode? CreateEffect(string _path, Transform _parent, Vector3 _localPos)
    {
        PoolNode? effect = CreateEffect(_path, _parent);
        effect?.Transform.LocalPosition = _localPos;
        return effect;
    }

    /// <summary>Values for one renderer that set a single colour over its material's.</summary>
    public static MaterialValues CreateMaterialPropertyBlockByColor(string _keyWord, Color _color)
    {
        var values = new MaterialValues();
        values.Set(_keyWord, _color);
        return values;
    }
}
