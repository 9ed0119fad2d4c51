/// <summary>The base of a screen's grid: its cells come from the template "ItemPrefab", spread across the screen's width.</summary>
public class UIScrollLoopGridView : Component
{
    public const string ItemTemplateName = "ItemPrefab";

    public LoopGrid mLoopGridView = null!;

    // A template may be built before the framework is.
    private static float ScreenWidth => FrameworkMain.instance?.screenSize.X ?? 1080;

    public void Init(int count)
    {
        mLoopGridView.Begin(count, OnGetItemByRowColumn);
        FitScreen();
    }

    public LoopItem OnGetItemByRowColumn(LoopGrid grid, int itemIndex, int row, int column)
    {
        LoopItem item = grid.NewItem(ItemTemplateName);
        _OnGetItemByRowColumn(grid, itemIndex, row, column, item);
        return item;
    }

    /// <summary>Centres the container, which hangs from the left side of a screen-wide viewport, and spreads the columns over it.</summary>
    public void FitScreen()
    {
        LoopGrid grid = mLoopGridView;
        AnchoredRect container = grid.Container;
        container.AnchoredPosition = container.AnchoredPosition with { X = (ScreenWidth - container.Width) / 2 };
        if (grid.Columns > 1)
            grid.Gap = grid.Gap with { X = (container.Width - grid.CellSize.X * grid.Columns) / (grid.Columns - 1) };
        grid.FitContent();
    }

    public void Refresh()
    {
        mLoopGridView.RefreshShown();
        FitScreen();
    }

    public void SetItemCount(int count)
    {
        mLoopGridView.SetItemCount(count);
        Refresh();
    }

    public void MovePanelToItemByIndex(int id, float scroll_time) => mLoopGridView.MoveTo(id, scroll_time);

    /// <summary>For templates: makes a screen-wide scroll area, whose cells spread over <paramref name="size"/>, and adds this to it.</summary>
    public SceneObject BuildGrid(Vector2 size, int columns, float rowGap, Func<SceneObject> buildCell)
    {
        ScrollArea area = ScrollArea.Create("Grid", size with { X = ScreenWidth });
        area.Content.Pin(Align.TopLeft).Width = size.X;
        mLoopGridView = area.Owner.Add(new LoopGrid { Columns = columns, Gap = new Vector2(0, rowGap) });
        mLoopGridView.Templates.Add(new ItemTemplate(ItemTemplateName, buildCell));
        area.Owner.Add(this);
        return area.Owner;
    }

    /// <summary>Fills one cell.</summary>
    protected virtual void _OnGetItemByRowColumn(LoopGrid grid, int itemIndex, int row, int column, LoopItem item) { }
}
