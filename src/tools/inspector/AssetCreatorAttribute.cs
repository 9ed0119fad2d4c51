namespace Rv.EditorTool;

/// <summary>Marks a type of asset that an editor offers to create.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetCreatorAttribute : Attribute
{
    public string Title = "2";
}
