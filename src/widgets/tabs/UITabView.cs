/// <summary>Switches between the tab pages below it.</summary>
public class UITabView : Component
{
    public int index;
    public UITabChild[] uITabs = [];
    public bool autoInit = true;

    public void Init(int id)
    {
        // Ids and owners must be set before ChangeTo, since OnChange stores the child's id as the
        // current index.
        foreach ((int position, UITabChild tab) in uITabs.Index())
        {
            (tab.id, tab.tabView) = (position, this);
            tab.Init();
        }
        ChangeTo(id);
    }

    public void ChangeTo(int index)
    {
        if (uITabs.ElementAtOrDefault(index) is { } tab)
            OnChange(tab);
    }

    public virtual void OnChange(UITabChild child)
    {
        // The old page closes before the new one opens, so choosing the current page again, as
        // Init(0) does at first, leaves it shown.
        uITabs.ElementAtOrDefault(index)?.Deactive();
        index = child.id;
        child.Active();
    }

    protected override void Created()
    {
        uITabs = [.. FindAllBelow<UITabChild>(includeInactive: true)];
        if (autoInit)
            Init(0);
    }
}
