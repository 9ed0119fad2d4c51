/// <summary>One page of a <see cref="UITabView"/>, and the button that leads to it.</summary>
public class UITabChild : Component
{
    public UITabView tabView = null!;
    public int id;
    public Button button = null!;
    public RvLerpBase? buttonAni;

    public virtual void Init()
    {
        // Removing the handler first keeps it subscribed once, however often Init runs.
        button.Clicked -= OnButtonClick;
        button.Clicked += OnButtonClick;
    }

    public void OnButtonClick() => tabView.OnChange(this);

    public void Active()
    {
        button.Interactable = false;
        Transform.MoveToLast();
        OnActive();
    }

    public void Deactive()
    {
        button.Interactable = true;
        OnDeactive();
    }

    /// <summary>
    /// An override that does not call this must show the page itself, as Active otherwise only
    /// disables the button and reorders the page.
    /// </summary>
    protected virtual void OnActive() => Owner.Active = true;

    protected virtual void OnDeactive() => Owner.Active = false;
}
