/// <summary>Shows one object while on, and another while off.</summary>
public class SceneObjectToggle : ObjectToggle
{
    public SceneObject activeObj = null!;
    public SceneObject otherObj = null!;

    protected override void CheckActive()
    {
        _active = activeObj.IsActiveInScene;
        otherObj.Active = !_active;
    }

    protected override void SwitchObject() => (activeObj.Active, otherObj.Active) = (_active, !_active);
}
