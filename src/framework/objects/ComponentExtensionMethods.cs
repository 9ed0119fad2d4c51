namespace RvFramework.Core;

/// <summary>Helpers on components and their objects: delayed calls, showing and hiding, and components by name.</summary>
public static partial class ComponentExtensionMethods
{
    public static void SetActive(this Component script, bool isActive) => script.Owner.Active = isActive;

    /// <summary>Shows or hides the parent of the component's object.</summary>
    public static void SetRootActive(this Component script, bool isActive) => ParentOf(script).Active = isActive;

    public static void SetRootActiveEco(this Component script, bool isActive) =>
        ParentOf(script).SetActiveEco(isActive);

    /// <summary>
    /// Switches the object only when what the scene shows differs. One under a hidden parent counts as hidden
    /// already, so hiding it leaves its own switch on.
    /// </summary>
    public static void SetActiveEco(this SceneObject obj, bool isActive)
    {
        if (obj.IsActiveInScene != isActive)
            obj.Active = isActive;
    }

    public static void SetPosition(this Component script, Vector3 pos) => script.Transform.Position = pos;

    public static T GetOrAddComponent<T>(this SceneObject obj)
        where T : Component, new() => obj.GetOrAdd<T>();

    public static void AddComponent(this Component script, string type) => script.Owner.AddComponentByString(type);

    /// <summary>Adds a component by its class's name, with or without the namespace; null when there is no such class.</summary>
    public static Component? AddComponentByString(this SceneObject obj, string type)
    {
        Type? found = Assets
            .Assemblies.SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(candidate => (candidate.FullName == type || candidate.Name == type) && CanAdd(candidate));
        return found is null ? null : obj.Add((Component)Activator.CreateInstance(found)!);
    }

    public static T? FindChildComponentByName<T>(this Component script, string name)
        where T : class => script.Transform.FindChildDeep(name)?.Owner.Get<T>();

    /// <summary>Every such component on the named descendant and below it.</summary>
    public static List<T> FindChildComponentsByName<T>(this Component script, string name)
        where T : class => script.Transform.FindChildDeep(name)?.Owner.FindAllBelow<T>() ?? [];

    /// <summary>Every such component on the named descendant itself.</summary>
    public static List<T> FindComponentsByName<T>(this Component script, string name)
        where T : class => [.. script.Transform.FindChildDeep(name)?.Owner.Components.OfType<T>() ?? []];

    private static bool CanAdd(Type type) =>
        type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type.GetConstructor([]) != null;

    private static SceneObject ParentOf(Component script) =>
        script.Transform.Parent?.Owner ?? throw new InvalidOperationException($"{script.Name} has no parent.");
}
