/// <summary>Shows one of several objects; an id that names none of them shows none.</summary>
public class SingleSceneObjectsToggle : Component
{
    public SceneObject[] toggles = [];

    /// <summary>Whether the objects start out shown.</summary>
    public bool DefaultStatus;

    private int _id = -1;

    public int Id
    {
        get => _id;
        set
        {
            if (_id != value)
                toggles.ElementAtOrDefault(_id)?.Active = false;
            _id = value;
            toggles.ElementAtOrDefault(_id)?.Active = true;
        }
    }

    protected override void Created()
    {
        foreach (SceneObject toggle in toggles)
            toggle.Active = DefaultStatus;
    }
}
