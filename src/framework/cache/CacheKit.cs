/*
 * Publishes the cache manager, then registers the built-in groups that CacheManager's static
 * properties return.
 */
namespace RvFramework.Core;

/// <summary>Sets up the cache groups.</summary>
public sealed class CacheKit : FrameworkKit
{
    public CacheManager dataManager = null!;

    public override void OnInit()
    {
        CacheManager.instance = dataManager = Manager<CacheManager>();
        dataManager.Create();
    }
}
