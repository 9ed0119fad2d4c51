using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rollhome.Playtest;

/// <summary>The types that a script may name, and the object that each name stands for.</summary>
internal static class GameTypes
{
    private static readonly ILookup<string, Type> ByName = new[]
    {
        typeof(GameLaunch),
        typeof(FrameworkMain),
        typeof(Runtime),
        typeof(GameTypes),
    }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => !type.IsNested)
        .ToLookup(type => type.Name);

    private static ILookup<string, MethodInfo> Extensions =>
        field ??= ByName
            .SelectMany(types => types)
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(ExtensionAttribute)))
            .ToLookup(method => method.Name);

    public static Type Named(string name) =>
        ByName[name].FirstOrDefault() ?? throw new PlaytestFailure($"there is no type {name}");

    /// <summary>Its singleton, its save record, or its first active component; an open screen comes before a parked one.</summary>
    public static object? InstanceOf(Type type) =>
        SingletonOf(type)
        ?? (object?)GlobalSetting.I?.SettingsMap.GetValueOrDefault(type.Name)
        ?? OpenScreens.All.LastOrDefault(type.IsInstanceOfType)
        ?? Scenes.FindAll<Component>().Where(type.IsInstanceOfType).OrderBy(OpenScreens.IsParked).FirstOrDefault();

    /// <summary>The extension methods of that name that take the type as their first argument.</summary>
    public static IEnumerable<MethodInfo> ExtensionsOf(Type type, string name) =>
        Extensions[name].Where(method => type.IsAssignableTo(method.GetParameters()[0].ParameterType));

    private static object? SingletonOf(Type type)
    {
        const BindingFlags Statics =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        return new[] { "Instance", "I", "instance" }
            .Select(name =>
                type.GetProperty(name, Statics)?.GetValue(null) ?? type.GetField(name, Statics)?.GetValue(null)
            )
            .FirstOrDefault(type.IsInstanceOfType);
    }
}
