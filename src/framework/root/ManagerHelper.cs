namespace RvFramework.Core;

/// <summary>Finds or makes a manager component under a parent.</summary>
public static class ManagerHelper
{
    public static T AcitveManager<T>(Transform _p)
        where T : Component, new() => _p.Owner.FindBelow<T>() ?? CreateManager<T>(_p);

    public static T CreateManager<T>(Transform _p)
        where T : Component, new() => _p.Owner.AddChild(typeof(T).Name).Add<T>();
}
