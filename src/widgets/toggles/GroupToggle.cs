/// <summary>Switches several toggles together.</summary>
public class GroupToggle : ObjectToggle
{
    public ObjectToggle[] objectToggles = [];

    /// <summary>
    /// Half is rounded down, so 2 of 5 are enough, and an empty group counts as on. Assigning
    /// isActive then brings every toggle to that state.
    /// </summary>
    protected override void CheckActive() =>
        isActive = objectToggles.Count(toggle => toggle.isActive) >= objectToggles.Length / 2;

    protected override void SwitchObject()
    {
        foreach (ObjectToggle toggle in objectToggles)
            toggle.isActive = _active;
    }
}
