namespace RvFramework.Core;

/// <summary>Sprite look-ups that are remembered in the texture cache.</summary>
public static class SpriteAtlasExtension
{
    public static Sprite? GetSpriteWithCache(this SpriteAtlas atlas, string key)
    {
        string cacheKey = $"Texture/{atlas.Name}/{key}";
        Sprite? sprite = CacheManager.Texture.GetObject<Sprite>(cacheKey) ?? atlas.Find(key);
        CacheManager.Texture.SetObject(cacheKey, sprite);
        return sprite;
    }
}
