/// <summary>Adds the home screen's records, and preloads the screens that must open without delay and the avatars.</summary>
public class InitLoader_Extension : InitLoader, IResLoadCallback
{
    public bool isReady;

    public override void Begin()
    {
        isReady = false;
        Progression.AddExtensionRecords();
        UIManager.instance.CacheUI<UITrophyRank>();
        UIManager.instance.CacheUI<UIGameWin_B>();
        UIManager.instance.CacheUI<UIGiftPackage>();
        UIManager.instance.CacheUI<UIDailyTask_Single>();
        // The avatar texture is requested from the callback given to Wait, after the four screens
        // have been put up for caching.
        UIManager.instance.Wait(LoadRes);
    }

    /// <summary>
    /// OnLoad only raises the flag. End is called from this tick, so the sequence moves on inside a
    /// frame's Logic and not inside the resource callback.
    /// </summary>
    public override void Logic()
    {
        if (isReady)
            End();
    }

    public void LoadRes() => ResManager.instance.LoadRes("Texture/HeadTexture", 1, this, _isInstantiate: false);

    public void OnLoad(string path, object? _obj, object? _data)
    {
        if (!path.Contains("Texture"))
            return;
        CacheManager.Texture.SetObject(path, _obj);
        isReady = true;
    }
}
