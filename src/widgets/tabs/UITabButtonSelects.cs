/// <summary>A set of buttons of which one is chosen. The chosen one is not interactable.</summary>
public class UITabButtonSelects : Component
{
    /// <summary>Whether <see cref="Init"/> runs by itself.</summary>
    public bool auto = true;
    public Button[] btnArr = [];
    public Action<int>? OnButtonSwitch;

    private int _id = -1;

    public int Id
    {
        get => _id;
        set
        {
            if (_id == value)
                return;
            Button chosen = btnArr[value];
            btnArr.ElementAtOrDefault(_id)?.Interactable = true;
            _id = value;
            chosen.Interactable = false;
            OnButtonSwitch?.Invoke(value);
        }
    }

    public void Init()
    {
        if (btnArr.Length == 0)
            btnArr = [.. FindAllBelow<Button>()];
        foreach ((int index, Button button) in btnArr.Index())
        {
            button.Interactable = index != _id;
            // A kept screen calls this at every opening.
            button.ClickedButton -= OnTabClick;
            button.ClickedButton += OnTabClick;
        }
    }

    protected override void Created()
    {
        if (auto)
            Init();
    }

    private void OnTabClick(Button button) => Id = Array.IndexOf(btnArr, button);
}
