namespace RvFramework.Core;

// Searches up and down the tree. They give null rather than fail.
public static partial class TransformExtensionMethods
{
    extension(Transform transform)
    {
        /// <summary>The nearest ancestor with that name, never the transform itself.</summary>
        public Transform? FindParent(string parentName) =>
            transform.Parent?.Owner.Name == parentName ? transform.Parent : transform.Parent?.FindParent(parentName);

        /// <summary>The component on this object, or else on the nearest ancestor that has one.</summary>
        public T? FindComponentInParent<T>()
            where T : class => transform.Owner.FindAbove<T>();

        /// <summary>The first transform with that name, depth first, starting with this one.</summary>
        public Transform? FindChildDeep(string childName) =>
            transform.Owner.Name == childName ? transform : Named(transform, childName).FirstOrDefault();

        /// <summary>Every descendant with that name, depth first.</summary>
        public List<Transform> FindChildrenDeep(string childName) => [.. Named(transform, childName)];

        /// <summary>The names from the root down, joined by "/".</summary>
        public string HierarchyName() =>
            transform.Parent is { } parent ? $"{parent.HierarchyName()}/{transform.Owner.Name}" : transform.Owner.Name;
    }

    private static IEnumerable<Transform> Named(Transform root, string name)
    {
        for (int i = 0; i < root.ChildCount; i++)
        {
            Transform child = root.Child(i);
            if (child.Owner.Name == name)
                yield return child;
            foreach (Transform deeper in Named(child, name))
                yield return deeper;
        }
    }
}
