/*
 * Queues all that levels need on one ResFlowLoader: pooled objects, skin materials, level assets
 * and atlases. Paths named by the tables are checked while queueing, so a bad table stops the
 * start before the flow begins. As objects arrive, Keep files them in a cache chosen by their
 * path. When all have arrived, the level table's orders are checked against the cached level
 * assets, and the step ends. The checks throw, and LoadGuard turns that into a reported exit.
 */
using System.Globalization;

/// <summary>Fills the pools and caches that levels are built from, so that a level change makes nothing new.</summary>
public class InitLoader_GlobalRes : InitLoader, IResFlowLoaderCallback
{
    private const int BallsPerSkin = 6;
    private const int MostBalls = 42;

    private static readonly (string Path, int Count)[] LevelObjects =
    [
        ("Level/MoveGroup_1", 50),
        ("Level/MoveGroup_2", 20),
        ("Level/Railing", 20),
        ("Level/Column", 10),
        ("Level/SignLight", 10),
        ("Level/PathMover", 10),
        ("Level/Acc_Repair", 2),
    ];

    /// <summary>
    /// Endings added to a skin's root: each skin must have all three, and one of each is loaded.
    /// </summary>
    private static readonly string[] SkinMaterials = ["/Ground", "/Hole", "/Hole_Ellipse_V"];

    private static readonly string[] Atlases =
    [
        "Texture/Ball",
        "Texture/Ground",
        "Texture/Tail",
        "Texture/Shop",
        "Texture/Country_CARD",
        "Texture/Country_ICO",
        "Texture/Country_TOP_BG",
    ];

    public CacheGroup textureGroup = null!;

    public override void Begin() => LoadGlobalRes();

    public void LoadGlobalRes()
    {
        RvDebug.Info("LoadGlobalRes");
        // Set before the flow begins, because Keep stores arriving textures through it.
        textureGroup = CacheManager.Texture;
        var flow = new ResFlowLoader(this);
        // PooledObjects builds its whole list before returning, so its table checks run before the
        // first object is queued.
        foreach ((string path, int count) in PooledObjects())
            flow.Add(
                path,
                count,
                ResManager.Frame_Load_Count,
                _isInPool: true,
                PoolManager.instance.Transform,
                _isDestoryPool: false
            );
        foreach (SkinAsset skin in DataTables.I.GetArray<SkinAsset>())
        {
            RequireAll(nameof(SkinAsset), SkinMaterials.Select(material => skin.root + material));
            foreach (string material in SkinMaterials)
                flow.Add(skin.root + material, 1, ResManager.Frame_Load_Count, _isInPool: false);
        }
        // LevelLen is the upper bound and no kind itself. The level assets go through AddTexture
        // like the atlases; Keep tells them apart by path, not by how they were queued.
        for (int type = 0; type < (int)LevelType.LevelLen; type++)
            flow.AddTexture(GameHelper.GetFileName(type));
        foreach (string atlas in Atlases)
            flow.AddTexture(atlas);

        UIEffectManager.I.CacheUIEffect("UIEffect/UIImageFly", 3);
        UIEffectManager.I.CacheUIEffect("UIEffect/UILabelFly", 7);
        UIEffectManager.I.CacheUIEffect("UIEffect/UISpriteFly", 3);
        // The flow starts only when the effect manager calls back, after the three effects above
        // have been put up for caching.
        UIEffectManager.I.Wait(() => flow.Begin());
    }

    public void OnObjectLoad(object? target, string path, int left, object? data) =>
        LoadGuard.Run(() => Keep(target, path));

    public void OnStepComplete(string path) { }

    public void OnAllComplete()
    {
        // Must wait for the whole flow, since it looks the level assets up in the cache. End
        // follows even if the check fails, but the next step's Begin goes through LoadGuard, which
        // skips work once an exit code is set.
        LoadGuard.Run(CheckOrders);
        End();
        RvDebug.Info("OnAllComplete");
    }

    /// <summary>
    /// Every level that the orders of the level table name must be in its kind's asset: a design id that is not would
    /// quietly play the asset's first level, and a land's union key that is not would end the land's chain there.
    /// </summary>
    private static void CheckOrders()
    {
        Level table = DataTables.I.Get<Level>();
        CheckIds(LevelType.Normal, nameof(Level.Normal_Order), table.Normal_Order);
        CheckIds(LevelType.Boss, nameof(Level.Boss_Order), table.Boss_Order);
        CheckIds(LevelType.Mutistory, nameof(Level.MutiStory_Order), table.MutiStory_Order);
        foreach (_Calendar_Order month in table.Calendar_Order)
            CheckIds(LevelType.Calendar, nameof(Level.Calendar_Order), month.level_order);

        LevelConfigData lands = Levels(LevelType.Country);
        foreach (_Country_Config land in table.Country_Config)
        {
            foreach (int level in land.order)
            {
                // Builds the union key from design id and land flag: level 12 in a land flagged 3
                // is looked up as "12_3". The invariant format keeps the key the same in every
                // culture.
                string key = FormattableString.Invariant($"{level}_{land.flag}");
                if (!lands.UnionKeyCache.ContainsKey(key))
                    throw Missing(LevelType.Country, $"{nameof(Level.Country_Config)} of {land.name}", key);
            }
        }
    }

    private static void CheckIds(LevelType type, string order, int[] designIds)
    {
        LevelConfigData levels = Levels(type);
        foreach (int id in designIds)
        {
            if (!levels.idCache.ContainsKey(id))
                throw Missing(type, order, id.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static InvalidDataException Missing(LevelType type, string order, string level) =>
        new(
            $"The level table's {order} names level \"{level}\", which {GameHelper.GetFileName((int)type)} does not hold."
        );

    /// <summary>
    /// Looks up by the same file name that the asset was queued under, which is the path KeepLevels
    /// stores it by.
    /// </summary>
    private static LevelConfigData Levels(LevelType type) =>
        CacheManager.Object.GetObject<LevelConfigData>(GameHelper.GetFileName((int)type))!;

    private static IEnumerable<(string Path, int Count)> PooledObjects()
    {
        Ball balls = DataTables.I.Get<Ball>();
        HumanAsset[] pedestrians = DataTables.I.GetArray<HumanAsset>();
        RequireAll(
            nameof(Ball),
            [.. balls.BallInfo.Select(skin => skin.path), .. balls.BallEffect.Select(t => t.path)]
        );
        RequireAll(nameof(HumanAsset), pedestrians.Select(model => model.path));
        // Gives one repair ball for each Partial_Ball row, 6 balls for each skin, 42 of each trail
        // and one of each pedestrian model.
        return
        [
            .. LevelObjects,
            ("UIRender/Repair_Ball", DataTables.I.GetArray<Partial_Ball>().Length),
            .. balls.BallInfo.Select(skin => (skin.path, BallsPerSkin)),
            .. balls.BallEffect.Select(trail => (trail.path, MostBalls)),
            .. pedestrians.Select(model => (model.path, 1)),
        ];
    }

    /// <summary>
    /// A table that names something the game does not have would leave a ball, a trail, a pedestrian or a ground
    /// unseen, so it stops the start instead.
    /// </summary>
    private static void RequireAll(string table, IEnumerable<string> paths)
    {
        foreach (string path in paths)
        {
            if (Assets.Load(path) is null)
                throw new InvalidDataException($"The {table} table names \"{path}\", which the game does not have.");
        }
    }

    private static void KeepLevels(LevelConfigData? levels, string path)
    {
        // The pattern fails for null as well as for an empty list; the message then tells the two
        // apart.
        if (levels is not { levelData.Count: > 0 })
            throw Unusable(path, levels is null ? "it is missing or unreadable." : "it holds no level.");
        // A repeated id surfaces as an ArgumentException while the id cache is built. It is
        // rethrown with the asset's path, which the exception alone would not name.
        try
        {
            levels.InitIdCache();
        }
        catch (ArgumentException duplicate)
        {
            throw Unusable(path, $"two levels have one id. {duplicate.Message}");
        }
        // Stored only once its id cache is built, because CheckIds reads that cache.
        CacheManager.Object.SetObject(path, levels);
    }

    private static InvalidDataException Unusable(string path, string reason) =>
        new($"\"{path}\" cannot be used: {reason}");

    private void Keep(object? target, string path)
    {
        // The first match wins, so a path holding both "Texture" and "Material" is kept as a
        // texture. Pooled objects such as "Level/Railing" match no case and are not cached here.
        if (path.Contains("Texture"))
            textureGroup.SetObject(path, target);
        else if (path.Contains("Material"))
            CacheManager.Material.SetObject(path, target);
        else if (path.Contains("Level_Config"))
            KeepLevels(target as LevelConfigData, path);
    }
}
