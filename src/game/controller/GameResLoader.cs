/// <summary>Chooses the level to play and hands it to the board. The scene's first level also loads the level effects.</summary>
public class GameResLoader : Component, IResFlowLoaderCallback
{
    private const int EffectsPerKind = 8;
    private const int EffectsPerFrame = 20;

    public GameController controller = null!;
    public ResFlowLoader? loader;
    public Transform effectRoot = null!;
    public bool isLoadEffect;

    public Level dTLevel => DataTables.I.Get<Level>();

    /// <summary>
    /// GameController calls this from OnInit and again at the end of each OnReset. Both ways
    /// through end in its OnLoadOver: directly once the effects have been requested, otherwise
    /// through OnAllComplete.
    /// </summary>
    public void Begin()
    {
        // Comes first because the type and level id read below are taken from LevelSetting.
        LevelSetting.LevelLoad();
        LevelType type = LevelSetting.Type;
        var config = CacheManager.Object.GetObject<LevelConfigData>(GetTypeFile(type))!;
        // Must be set before OnLoadOver, which has the manager build the spline.
        controller.manager.levelData = GetIdFromOrder(type, LevelSetting.GetLevelId(type), config)!;
        if (isLoadEffect)
        {
            controller.OnLoadOver().Forget();
            return;
        }
        isLoadEffect = true;
        // Passing this loader as the callback is what brings OnAllComplete back here.
        loader = new ResFlowLoader(this);
        loader.Add("Effect/Fx_HoleIn", EffectsPerKind, EffectsPerFrame, _isInPool: true, effectRoot);
        loader.Add("Effect/Fx_Phase", EffectsPerKind, EffectsPerFrame, _isInPool: true, effectRoot);
        loader.Add("Effect/Fx_Hit", EffectsPerKind, EffectsPerFrame, _isInPool: true, effectRoot);
        loader.Begin();
    }

    public string GetTypeFile(LevelType type) => GameHelper.GetFileName((int)type);

    public LevelJsonData? GetIdFromOrder(LevelType type, int level, LevelConfigData config) =>
        LevelOrder.Find(type, level, config);

    public void Clear() => PoolManager.instance.Clear(isDestory: true, isDestoryPool: true);

    /// <summary>
    /// Nothing is done for single objects or steps, since the level waits for the whole batch.
    /// </summary>
    public void OnObjectLoad(object? target, string path, int left, object? data) { }

    public void OnStepComplete(string path) { }

    public void OnAllComplete() => LoadGuard.Watch(controller.OnLoadOver()).Forget();
}
