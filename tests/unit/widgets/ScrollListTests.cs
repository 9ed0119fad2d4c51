/// <summary>
/// Tests the long scrolling lists and the grid, which reuse a few views for many items, and the
/// plain list, which makes a view for each row. Equip wires the row lists to a scroll area, while
/// the looping list and the grid build their own. Tests then set a count, scroll by percent, index
/// or drag, and compare the items bound or their places on screen with worked-out values. Small
/// subclasses expose which items are bound or choose what each one looks like.
/// </summary>
public class ScrollListTests : CanvasTest
{
    /// <summary>
    /// Placed in the middle of the canvas, the viewport spans heights 460 to 1460, which the
    /// expected positions below rely on.
    /// </summary>
    private static readonly Vector2 Viewport = new(1000);

    [Fact]
    public void ARecyclingListBindsOnlyTheRowsNearTheViewport()
    {
        RecyclingList list = PlaceRecycling(100);
        Assert.Equal(16, list.Container.ChildCount);
        list.RefreshAllItem();
        Assert.Equal(Enumerable.Range(0, 9), list.Bound);

        // A percent of 1 is the top. The 100 rows of 150 make 15000, less the viewport 14000 to
        // scroll. At 3000 down, rows 20 to 26 are in sight, and 18 and 19 are kept bound before
        // them.
        list.Percent = 1 - 3000f / 14000;
        Assert.Equal(Enumerable.Range(18, 9), list.Bound);
        Assert.All(list.ActiveItems, row => AssertNear(list.GetRealPosition(row.Id), row.BindItem!.Transform.Position));

        // A duration of 0 jumps at once and returns no tween. Row 98 is too near the end to be
        // centred, so the list stops at its end, percent 0.
        Assert.Null(list.MovePanelToIndex(98, 0));
        Assert.Equal(0, list.Percent);
        list.MovePanelToIndex(50, 0.3f);
        RunSeconds(0.4f);
        Assert.Equal(Middle.Y, list.GetRealPosition(50).Y, 0.1f);
        Drag(Middle, new Vector2(0, 400));
        RunSeconds(3);
        Assert.Contains(list.ActiveItems, row => row.BindItem!.Rect.ContainsScreenPoint(Middle));
    }

    [Fact]
    public void AThousandRowsKeepViewsOnlyForTheRowsInSight()
    {
        RecyclingList list = PlaceRecycling(1000);
        float travel = list.ScrollRect.Content.Height - Viewport.Y;
        for (int step = 0; step <= 50; step++)
        {
            // Each step moves 149000 / 50 = 2980, nearly 20 rows, so no row in sight stays in
            // sight. At the end the last index would come out as 1000, hence the limit of 999.
            float top = travel * step / 50;
            list.Percent = 1 - top / travel;
            int first = (int)(top / 150);
            int last = Math.Min(999, (int)((top + Viewport.Y) / 150));
            Assert.Subset(list.Bound.ToHashSet(), Enumerable.Range(first, last - first + 1).ToHashSet());
            Assert.InRange(list.ActiveItems.Count, last - first + 1, 12);
        }
        // A jump binds the new rows before it lets the old go, so a few views are added once, and never more.
        Assert.InRange(list.Container.ChildCount, 16, 24);
    }

    [Fact]
    public void RebuildingAShorterListLeavesNoRowBehind()
    {
        RecyclingList list = PlaceRecycling(100);
        list.RefreshAllItem();
        list.Count = 3;
        list.RebuildVirtualItem();
        Assert.Equal([0, 1, 2], list.Bound);
        // Three rows take 450 of the 1000 in view, so there is nothing to scroll and the position
        // stays at the top, 1.
        Assert.Equal(1, list.GetRowScrollPosition(2, UIContentScrollViewList.ScrollPosType.Center));

        list.Count = 0;
        list.RebuildVirtualItem();
        list.RefreshAllItem();
        // Unused views are not removed from the container but scaled to zero, so that is what
        // tells them from rows in use.
        Assert.All(list.Container.Children.ToArray(), view => Assert.Equal(Vector3.Zero, view.LocalScale));
    }

    /// <summary>
    /// Paddings are cut to whole units, 30.9 to 30. Starting from the bottom puts the end padding
    /// of 80 at the top instead.
    /// </summary>
    [Theory]
    [InlineData(UIContentScrollViewList.ScrollDir.Top2Bottom, 30)]
    [InlineData(UIContentScrollViewList.ScrollDir.Bottom2Top, 80)]
    public void APlainListPutsItsStartPaddingAtTheEndItStartsFrom(UIContentScrollViewList.ScrollDir dir, float top)
    {
        var list = Equip(
            new UIContentScrollViewList
            {
                Dir = dir,
                StartPadding = 30.9f,
                EndPadding = 80,
                Space = 10,
            }
        );
        list.LayoutGroup = list.Container.Owner.Add(new ColumnLayout { Fit = Fit.Height });
        list.Init(20);
        list.RefreshAllItem();
        list.MovePanelToIndex(10, 0);

        Assert.Equal(20, list.Container.ChildCount);
        // The paddings add 30 + 80 = 110 and each row 150 + 10, less the one gap that does not
        // follow the last row.
        Assert.Equal(110 + 20 * 160 - 10, list.Container.Height);
        Assert.Equal(-top - 75, list.ItemList[0]!.Rect.AnchoredPosition.Y);
        Assert.Equal(Middle.Y, list.ItemList[10]!.Transform.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThousandRowsOfTwoHeightsKeepAFewViewsEndToEnd(bool bottomUp)
    {
        var list = new StripedList();
        list.BuildList(Viewport, Row("Short", 100), Row("Tall", 250)).Transform.SetParent(Canvas.Rect);
        list.mLoopView.BottomUp = bottomUp;
        list.Init(10);
        // With 10 items, index 10 is one past the end and yields null.
        Assert.Null(list.OnGetItem(list.mLoopView, 10));
        list.SetItemCount(1000);

        list.MovePanelToIndex(700, 0.5f);
        RunSeconds(0.6f);
        Rect target = list.mLoopView.Shown(700)!.Rect.ScreenRect;
        // The target rests 30 inside the edge the list starts from: 460 + 30 = 490 from the
        // bottom, or 1460 - 30 = 1430 from the top.
        Assert.Equal(bottomUp ? 490 : 1430, bottomUp ? target.Min.Y : target.Max.Y, 0.1f);

        Drag(Middle, new Vector2(0, bottomUp ? 400 : -400));
        RunSeconds(3);
        // Rows are sorted by height on screen, so both directions share the checks that follow:
        // the rows reach past both edges of the viewport, with 30 between neighbours.
        Rect[] rows = [.. list.mLoopView.ShownItems.Select(item => item.Rect.ScreenRect).OrderBy(row => row.Y)];
        Assert.True(rows[0].Min.Y < 460 && rows[^1].Max.Y > 1460);
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.Equal(30, pair.Second.Min.Y - pair.First.Max.Y, 0.1f));
        Assert.InRange(list.mLoopView.Container.ChildCount, 6, 20);
    }

    [Fact]
    public void AGridSpreadsItsColumnsAndRefreshesEachCellInItsOwnView()
    {
        var grid = new NamingGrid();
        grid.BuildGrid(Viewport, 3, 20, () => AnchoredRect.Create("Cell", size: new Vector2(300)).Owner)
            .Transform.SetParent(Canvas.Rect);
        grid.Init(1000);
        grid.MovePanelToItemByIndex(301, 0);
        LoopItem cell = grid.mLoopGridView.Shown(301)!;
        // Item 301 is row 100, column 1, since 301 = 100 * 3 + 1. Its row is brought to the top
        // edge, 1460 - 300 = 1160, and the middle column is centred on the canvas.
        Assert.Equal(new Rect(390, 1160, 300, 300), cell.Rect.ScreenRect);

        grid.Prefix = "New";
        grid.Refresh();
        // The cell was fetched before the refresh, so its new name proves that the same view was
        // filled again.
        Assert.Equal("New 100,1", cell.Name);
        Assert.InRange(grid.mLoopGridView.Container.ChildCount, 12, 21);

        grid.SetItemCount(2);
        Assert.Equal(["New 0,0", "New 0,1"], grid.FindAllBelow<LoopItem>().Select(item => item.Name));
    }

    private static ItemTemplate Row(string name, float height) =>
        new(name, () => AnchoredRect.Create(name, size: new Vector2(900, height)).Owner);

    /// <summary>
    /// Only initialises the list; tests that need the first rows bound also call RefreshAllItem.
    /// </summary>
    private RecyclingList PlaceRecycling(int count)
    {
        RecyclingList list = Equip(new RecyclingList());
        list.Init(count);
        return list;
    }

    /// <summary>
    /// The scroll area, container and row template are all set before the list joins the scene, so
    /// it does not start without them.
    /// </summary>
    private T Equip<T>(T list)
        where T : ScrollRowList
    {
        list.ScrollRect = ScrollArea.Create("List", Viewport);
        list.ScrollRect.Rect.SetParent(Canvas.Rect);
        list.Container = list.ScrollRect.Content;
        list.mItemPrefabDataList.Add(Row("Item", 150));
        return list.ScrollRect.Owner.Add(list);
    }

    private sealed class RecyclingList : UIContentRecycleScrollViewList
    {
        /// <summary>
        /// Sorted, because the order of the active rows is not what the tests are about.
        /// </summary>
        public IEnumerable<int> Bound => ActiveItems.Select(row => row.BindItem!.ItemIndex).Order();
    }

    private sealed class StripedList : UIScrollLoopListView
    {
        /// <summary>
        /// Every third row is tall, starting with row 0, so positions cannot be had from one fixed
        /// height.
        /// </summary>
        protected override LoopItem _OnGetItem(LoopList list, int index) =>
            list.NewItem(index % 3 == 0 ? "Tall" : "Short");
    }

    private sealed class NamingGrid : UIScrollLoopGridView
    {
        public string Prefix = "Old";

        /// <summary>
        /// Writes row and column into the name, where a test can read them. A changed Prefix shows
        /// only once the grid calls this again.
        /// </summary>
        protected override void _OnGetItemByRowColumn(
            LoopGrid grid,
            int itemIndex,
            int row,
            int column,
            LoopItem item
        ) => item.Owner.Name = $"{Prefix} {row},{column}";
    }
}
