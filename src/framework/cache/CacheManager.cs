namespace RvFramework.Core;

/// <summary>Keeps the cache groups by name, the four built-in ones among them.</summary>
public sealed class CacheManager : Component
{
    public static CacheManager instance = null!;

    readonly Dictionary<string, CacheGroup> cacheData = [];
    CacheGroup _Default = null!;
    CacheGroup _Texture = null!;
    CacheGroup _Material = null!;
    CacheGroup _ObjectData = null!;

    /// <summary>Values that one part of the game leaves for another.</summary>
    public static CacheGroup Default => instance._Default;
    public static CacheGroup Texture => instance._Texture;
    public static CacheGroup Material => instance._Material;
    public static CacheGroup Object => instance._ObjectData;

    public void Create()
    {
        _Default = Register("Default");
        _Texture = Register("TextureCache");
        _Material = Register("MaterialCache");
        _ObjectData = Register("ObjectCache");
    }

    /// <summary>Null when a group of that name exists already.</summary>
    public CacheGroup? CreateGroup(string key, bool isDump = false) =>
        cacheData.ContainsKey(key) ? null : Register(key, isDump);

    public CacheGroup? GetGroup(string key, bool isAutoCreate = false, bool isDump = false) =>
        cacheData.GetValueOrDefault(key) ?? (isAutoCreate ? Register(key, isDump) : null);

    public void RemoveGroup(string key) => cacheData.Remove(key);

    CacheGroup Register(string key, bool isDump = false)
    {
        var group = new CacheGroup(key, isDump);
        group.Init();
        return cacheData[key] = group;
    }
}
