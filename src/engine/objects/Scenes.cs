namespace Rollhome.Engine;

/// <summary>The loaded scenes. Loads and unloads take effect at the start of the next frame, in the order asked.</summary>
public static class Scenes
{
    private static readonly Scene Kept = new("Kept");
    private static readonly List<Scene> LoadedScenes = [new("Empty")];
    private static readonly Queue<SceneRequest> Requests = new();

    /// <summary>The scene that new objects belong to.</summary>
    public static Scene Active { get; private set; } = LoadedScenes[0];

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The roots of every loaded scene, after those kept across loads.</summary>
    public static IEnumerable<SceneObject> Roots => LoadedScenes.Prepend(Kept).SelectMany(scene => scene.Roots);

    /// <summary>Loads a scene in place of the loaded ones, or beside them.</summary>
    public static SceneRequest Load(string name, bool additive = false)
    {
        Action build = Assets.SceneBuilder(name);
        return Request(() => Open(name, build, additive));
    }

    public static SceneRequest Load(int index, bool additive = false) => Load(Assets.SceneName(index), additive);

    public static SceneRequest Unload(string name) => Request(() => Close(name));

    /// <summary>Makes the loaded scene of that name the active one; false when there is none.</summary>
    public static bool Activate(string name)
    {
        Scene? scene = LoadedScenes.Find(loaded => loaded.Name == name);
        Active = scene ?? Active;
        return scene is not null;
    }

    /// <summary>Lets the object's whole tree outlive every scene.</summary>
    public static void Keep(SceneObject sceneObject) => Kept.Adopt(sceneObject.Transform.Root.Owner);

    /// <summary>Every such component in every scene. It walks all objects: not for use each frame.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        Roots
            .Where(root => includeInactive || root.IsActiveInScene)
            .SelectMany(root => root.FindAllBelow<T>(includeInactive));

    /// <inheritdoc cref="FindAll{T}"/>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    internal static void ApplyRequests()
    {
        for (int left = Requests.Count; left > 0; left--)
        {
            SceneRequest request = Requests.Dequeue();
            Log.Guard(request.Work);
            request.IsDone = true;
        }
    }

    internal static void Reset()
    {
        CloseAll();
        Kept.TearDown();
        Active.TearDown();
        Requests.Clear();
        LoadedScenes.Add(Active = new Scene("Empty"));
    }

    private static SceneRequest Request(Action work)
    {
        var request = new SceneRequest(work);
        Requests.Enqueue(request);
        return request;
    }

    private static void Open(string name, Action build, bool additive)
    {
        if (!additive)
            CloseAll();
        Scene before = Active;
        LoadedScenes.Add(Active = new Scene(name));
        SceneObject.Build(() =>
        {
            build();
            return Active;
        });
        if (additive)
            Active = before;
    }

    private static void Close(string name)
    {
        if (LoadedScenes.Count < 2 || LoadedScenes.Find(loaded => loaded.Name == name) is not { } scene)
            return;
        LoadedScenes.Remove(scene);
        if (Active == scene)
            Active = LoadedScenes[0];
        scene.TearDown();
    }

    private static void CloseAll()
    {
        foreach (Scene scene in LoadedScenes)
            scene.TearDown();
        LoadedScenes.Clear();
    }
}
