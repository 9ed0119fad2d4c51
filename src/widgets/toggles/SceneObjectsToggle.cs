/// <summary>Shows one set of objects while on, and another while off.</summary>
public class SceneObjectsToggle : ObjectToggle
{
    public SceneObject[] activeObj = [];
    public SceneObject[] otherObj = [];

    protected override void CheckActive()
    {
        _active = activeObj is [{ IsActiveInScene: true }, ..];
        Show(otherObj, !_active);
    }

    protected override void SwitchObject()
    {
        Show(activeObj, _active);
        Show(otherObj, !_active);
    }
}
