namespace Rollhome.Engine;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    private readonly List<SceneObject> roots = [];

    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => roots;

    internal void Adopt(SceneObject root)
    {
        root.RootOf?.Release(root);
        root.RootOf = this;
        roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        // New objects are given a parent right away, so the one leaving is usually the last.
        roots.RemoveAt(roots.LastIndexOf(root));
        root.RootOf = null;
    }

    internal void TearDown()
    {
        while (roots.Count > 0)
            roots[^1].TearDown();
    }
}

/// <summary>A scene load or unload under way.</summary>
public sealed class SceneRequest
{
    internal SceneRequest(Action work) => Work = work;

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1f : 0f;

    internal Action Work { get; }
}
