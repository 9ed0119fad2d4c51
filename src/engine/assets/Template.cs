namespace Rollhome.Engine;

/// <summary>A recipe for an object tree: a function that builds it afresh each time.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Builds the tree, puts it under the parent as it was laid out, and only then activates it.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        SceneObject.Build(() =>
        {
            SceneObject root = build();
            root.Transform.SetParent(parent);
            return root;
        });
}
