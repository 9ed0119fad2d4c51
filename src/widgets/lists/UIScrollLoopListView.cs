/// <summary>The base of a screen's recycling list, whose rows the screen fills by index.</summary>
public class UIScrollLoopListView : Component
{
    public LoopList mLoopView = null!;
    public int Count;
    public float StartPadding = 30;
    public float EndPadding = 80;
    public float ItemPadding = 30;

    /// <summary>1 at the top of the list, 0 at its bottom.</summary>
    public float Percent
    {
        get => mLoopView.Scroll.VerticalPosition;
        set => mLoopView.Scroll.VerticalPosition = value;
    }

    public void Init(int count)
    {
        Count = count;
        (mLoopView.StartPadding, mLoopView.EndPadding) = (StartPadding, EndPadding);
        mLoopView.Begin(count, ItemPadding, OnGetItem);
    }

    public LoopItem? OnGetItem(LoopList list, int index) =>
        index < 0 || index >= Count ? null : _OnGetItem(list, index);

    public void SetItemCount(int count)
    {
        Count = count;
        mLoopView.SetItemCount(count);
        Refresh();
    }

    public void Refresh() => mLoopView.RefreshShown();

    /// <returns>The tween, or null when it took no time.</returns>
    public Tween? MovePanelToIndex(int index, float scroll_time) => mLoopView.MoveTo(index, scroll_time);

    /// <summary>A list needs no fitting; a grid does.</summary>
    public void FitScreen() { }

    /// <summary>For templates: makes a scroll area for rows of these templates, and adds this to it.</summary>
    public SceneObject BuildList(Vector2 size, params ItemTemplate[] templates)
    {
        SceneObject area = ScrollArea.Create("List", size).Owner;
        mLoopView = area.Add<LoopList>();
        mLoopView.Templates.AddRange(templates);
        area.Add(this);
        return area;
    }

    /// <summary>Returns the filled view of a row, taken from <see cref="LoopView.NewItem"/>.</summary>
    protected virtual LoopItem? _OnGetItem(LoopList list, int index) => null;
}
