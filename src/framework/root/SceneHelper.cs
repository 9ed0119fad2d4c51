/*
 * Passes scene loads, unloads and activation on to Scenes, with scenes named by string or numeric
 * id. The forms that take a callback differ from the plain ones only in handing the returned
 * request to Watch.
 */
namespace RvFramework.Core;

/// <summary>Scene loading. The asynchronous forms call back from the task runner once the work is done.</summary>
public static class SceneHelper
{
    /// <summary>
    /// Drops the request that the load returns, so the caller has no handle on its completion.
    /// </summary>
    public static void LoadScene(string _name) => Scenes.Load(_name);

    public static void LoadScene(int _id) => Scenes.Load(_id);

    public static void AddScene(string _name) => Scenes.Load(_name, additive: true);

    public static void AddScene(int _id) => Scenes.Load(_id, additive: true);

    public static void LoadSceneAsync(string _name, Action<SceneRequest>? callback = null) =>
        Watch(Scenes.Load(_name), callback);

    public static void LoadSceneAsync(int _id, Action<SceneRequest>? callback = null) =>
        Watch(Scenes.Load(_id), callback);

    public static void AddSceneAsync(string _name, Action<SceneRequest>? callback = null) =>
        Watch(Scenes.Load(_name, additive: true), callback);

    public static void AddSceneAsync(int _id, Action<SceneRequest>? callback = null) =>
        Watch(Scenes.Load(_id, additive: true), callback);

    public static void SetActiveScene(string _name) => Scenes.Activate(_name);

    public static void UnloadScene(string _name, Action<SceneRequest>? callback = null) =>
        Watch(Scenes.Unload(_name), callback);

    /// <summary>
    /// Goes by the active scene's name and loads without the additive flag.
    /// </summary>
    public static void Reload() => LoadScene(Scenes.Active.Name);

    /// <summary>
    /// A null callback still registers the request with the task runner.
    /// </summary>
    static void Watch(SceneRequest request, Action<SceneRequest>? callback) =>
        TaskLogic.Instance.AddAsyncOperation(request, callback);
}
