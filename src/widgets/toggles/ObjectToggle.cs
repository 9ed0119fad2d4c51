/// <summary>Something with two looks, which reads its first state from the scene.</summary>
public class ObjectToggle : Component
{
    protected bool _active;

    public bool isActive
    {
        get => _active;
        set
        {
            _active = value;
            SwitchObject();
        }
    }

    protected static void Show(ReadOnlySpan<SceneObject> objects, bool shown)
    {
        foreach (SceneObject sceneObject in objects)
            sceneObject.Active = shown;
    }

    protected override void Created() => CheckActive();

    protected virtual void CheckActive() { }

    protected virtual void SwitchObject() { }
}
