namespace Rollhome.Engine;

/// <summary>Objects and components that were told to go, kept whole until the end of the frame.</summary>
internal static class Graveyard
{
    private static readonly Queue<object> Doomed = new();

    public static void Add(SceneObject sceneObject) => Doomed.Enqueue(sceneObject);

    public static void Add(Component component) => Doomed.Enqueue(component);

    public static void Empty()
    {
        while (Doomed.TryDequeue(out object? next))
        {
            if (next is Component component)
                component.Owner.TearDown(component);
            else
                ((SceneObject)next).TearDown();
        }
    }
}
