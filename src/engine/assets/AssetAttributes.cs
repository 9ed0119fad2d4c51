namespace Rollhome.Engine;

/// <summary>Marks a static method that <see cref="Assets.Register"/> registers.</summary>
public abstract class RegisteredAttribute : Attribute;

/// <summary>Registers a static method that builds an object tree as the <see cref="Template"/> at a path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : RegisteredAttribute
{
    public string Path => path;
}

/// <summary>Registers a static method that makes the asset at a path. It runs once, when the asset is first loaded.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetAttribute(string path) : RegisteredAttribute
{
    public string Path => path;
}

/// <summary>
/// Registers a static method that makes any asset whose path starts with the prefix.
/// It is given the rest of the path, and returns null for a name it does not know.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetFamilyAttribute(string prefix) : RegisteredAttribute
{
    public string Prefix => prefix;
}

/// <summary>Registers a static method that makes a scene's objects; with an index it can be loaded by number too.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name, int index = -1) : RegisteredAttribute
{
    public string Name => name;
    public int Index => index;
}
