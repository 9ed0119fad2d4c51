namespace RvFramework.Core;

// Finding and clearing child objects.
public static partial class FrameworkTools
{
    /// <summary>The descendant with that name or "/"-separated path; a direct child wins over a deeper one.</summary>
    public static Transform? GetChild(Transform src, string _name)
    {
        Transform? found = src.Find(_name);
        for (int i = 0; found is null && i < src.ChildCount; i++)
            found = GetChild(src.Child(i), _name);
        return found;
    }

    /// <inheritdoc cref="GetChild(Transform, string)"/>
    public static SceneObject? GetChild(SceneObject src, string _name) => GetChild(src.Transform, _name)?.Owner;

    /// <summary>The component on the named descendant or, with <paramref name="_isChild"/>, on or below it.</summary>
    public static T? FindChildComponentByName<T>(SceneObject obj, string _name, bool _isChild = false)
        where T : class
    {
        SceneObject? child = GetChild(obj, _name);
        return _isChild ? child?.FindBelow<T>() : child?.Get<T>();
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void ClearChild(Transform? parent)
    {
        for (int i = 0; i < parent?.ChildCount; i++)
            parent.Child(i).Owner.Destroy();
    }

    public static void ClearChildNow(Transform? parent)
    {
        foreach (Transform child in parent?.Children.ToArray() ?? [])
            child.Owner.DestroyNow();
    }
}
