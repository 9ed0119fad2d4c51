/// <summary>
/// Runs the progress bars through set values, animations and sources they observe, and reads the
/// fill, tiles, captions and numbers they drive. Bars that work on a row of children get those
/// children first and the component last, through WithTiles or in the strip test. Animated results
/// are read only after RunSeconds has outlasted the tween.
/// </summary>
public class ProgressBarTests : CanvasTest
{
    [Fact]
    public void AFillBarCountsUpAndShowsItsIconOnlyWhenFull()
    {
        var bar = Place(
            new UIProgressBar_Fill
            {
                fill = Place(new Image()),
                maxIcon = Place(new Image()),
                convert = 10,
            }
        );
        bar.number = Place(new RvTextNumber());
        bar.SetPercent(1, 4);
        // The share is multiplied by convert and cut to a whole number: 0.25 * 10 = 2.5 shows "2".
        Assert.Equal((0.25f, "2"), (bar.fill.FillAmount, bar.number.Text));
        bar.AnimationTo(0.99f, 0.2f);
        RunSeconds(1);
        // Even at 0.99 the icon stays invisible; only a full bar brings it out.
        Assert.Equal((0.99f, 0), (bar.fill.FillAmount, bar.maxIcon!.Alpha));

        bar.AnimationTo(4, 4, 0.2f);
        RunSeconds(1);
        Assert.Equal(("10", 1), (bar.number.Text, bar.maxIcon.Alpha));
        // Asking the full bar to go to 0 gives null in place of a tween.
        Assert.Null(bar.AnimationTo(0, 1f));
    }

    [Fact]
    public void ABarFollowsTheSourcePostedUnderItsTagUntilItIsDestroyed()
    {
        var bar = Place(new UIProgressBar_Fill_RawImage { pTag = "Load", fill = Place(new TextureView()) });
        NotifacitionManager.Post(NotifyType.Msg_ProgressObserve, new Source(0.3f), "Load");
        // A source under another tag must be ignored. The bar keeps the one for "Load" and Logic
        // reads 0.3 from it, so 30 of the 100 units are filled.
        NotifacitionManager.Post(NotifyType.Msg_ProgressObserve, new Source(0.9f), "Other");
        bar.Logic();
        Assert.Equal(30, GraphicMesh.BoundsOf(bar.fill.Mesh.Vertices).Width, 0.01f);

        bar.Owner.Destroy();
        // The frame lets the destruction be carried out, after which a source posted under the
        // same tag must no longer reach the bar.
        RunFrames();
        NotifacitionManager.Post(NotifyType.Msg_ProgressObserve, new Source(0.5f), "Load");
        Assert.Null(bar.progressObserve);
    }

    /// <summary>
    /// Five tiles at 0.5 make 2.5, so two appear, counted from the given side, and a share above 1
    /// fills all five. Left shows none in this bar.
    /// </summary>
    [Theory]
    [InlineData(UIDirPos.Top, 0.5f, "11000")]
    [InlineData(UIDirPos.Bottom, 0.4f, "00011")]
    [InlineData(UIDirPos.Top, 1.5f, "11111")]
    [InlineData(UIDirPos.Left, 1f, "00000")]
    public void TilesAppearFromTheirSideAndStayUntilCleared(UIDirPos side, float percent, string expected)
    {
        var bar = WithTiles(new UIProgressBar_Tile { dirStartPos = side }, 5);
        string Shown() => string.Concat(bar.skillArr.Select(tile => tile.Alpha));
        bar.SetPercent(percent);
        // The lower second value must not hide tiles that have already appeared.
        bar.SetPercent(0.2f);
        RunSeconds(0.6f);
        Assert.Equal(expected, Shown());

        bar.SetPercent(1);
        // Clearing comes right after filling, with no time between, so it has to win over tiles
        // that are still appearing.
        bar.Clear();
        RunSeconds(0.6f);
        Assert.Equal("00000", Shown());
    }

    [Fact]
    public void OnlyNewlyFilledTilesPulse()
    {
        var bar = WithTiles(
            new UIProgressBar_TileColor_Circle
            {
                normal = Color.Black,
                fill = Color.Green,
                max = Color.Red,
            },
            4
        );
        // The first wait catches the tiles while they are enlarged, the second lets them settle
        // before the colours are read. At 0.6 two of the four tiles fill (2.4 cut to 2). At 1 only
        // the other two swell, but all four take the max colour.
        void Check(float percent, bool[] swollen, Color[] colors)
        {
            bar.SetPercent(percent);
            RunSeconds(0.1f);
            Assert.Equal(swollen, bar.tiles.Select(tile => tile.Transform.LocalScale.X > 1.1f));
            RunSeconds(0.5f);
            Assert.Equal(colors, bar.tiles.Select(tile => tile.Color));
        }

        Check(0.6f, [true, true, false, false], [Color.Green, Color.Green, Color.Black, Color.Black]);
        Check(1, [false, false, true, true], [Color.Red, Color.Red, Color.Red, Color.Red]);

        bar.SetPercent(0);
        bar.AnimationTo(1, 0.2f);
        RunSeconds(1);
        Assert.All(bar.tiles, tile => Assert.Equal(Color.Red, tile.Color));
    }

    /// <summary>
    /// A half goes to the even neighbour: 2.5 picks index 2, "c", while 3.5 picks index 4, "e".
    /// </summary>
    [Theory]
    [InlineData(0.4f, "a")]
    [InlineData(2.5f, "c")]
    [InlineData(3.5f, "e")]
    public void ACaptionShowsTheNearestStageWithHalvesToTheEvenOne(float stage, string caption)
    {
        var bar = Place(
            new UIProgressBar_Fill_TextFlag
            {
                fill = Place(new Image()),
                text = Place(new Label()),
                conent = ["a", "b", "c", "d", "e"],
            }
        );
        bar.ChangeContent(stage);
        Assert.Equal(caption, bar.text.Text);
    }

    [Fact]
    public void ALerpBarHoldsItsTweenAtItsValue()
    {
        SceneObject coin = Place(new Image()).Owner;
        var bar = Place(new UIProgressBar_Lerp { tween = coin.LerpMove(Vector3.Zero, new Vector3(100, 0, 0)) });
        bar.number = Place(new RvTextNumber());
        bar.SetPercent(0.25f);
        // The frame shows that the tween does not run on by itself: the coin stays at a quarter of
        // its way, 25 of 100.
        RunFrames();
        Assert.Equal((25, "25"), (coin.Transform.LocalPosition.X, bar.number.Text));
    }

    /// <summary>
    /// The current index counts from 0 and the captions from 1. Index 4 lies in the second block, 4
    /// / 3 = 1, so the strip shows 4 to 6 and marks those up to the current one, 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, "1* 2 3")]
    [InlineData(4, "4* 5* 6")]
    public void TheNumberStripShowsTheBlockOfThree(int current, string expected)
    {
        AnchoredRect row = AnchoredRect.Create("Strip", Canvas.Rect);
        for (int i = 0; i < 3; i++)
            Place(new UIProgress_NumberNodeData { text = Place(new Label()), image = Place(new Image()) }, parent: row);
        // The strip is given no nodes, but gathers them from the row's children, so they must be
        // there before it is added.
        var strip = row.Owner.Add<UIProgress_NumberNode>();
        strip.SetNumber(current);
        Assert.Equal(
            expected,
            string.Join(' ', strip.nodes.Select(node => node.text.Text + (node.image.Alpha > 0 ? "*" : "")))
        );
    }

    /// <summary>
    /// Places the tiles before adding the bar, because the bar is handed no list and has to find
    /// them among its owner's children.
    /// </summary>
    private T WithTiles<T>(T bar, int count)
        where T : UIProgressBar
    {
        AnchoredRect row = AnchoredRect.Create("Tiles", Canvas.Rect);
        for (int i = 0; i < count; i++)
            Place(new Image(), parent: row);
        return row.Owner.Add(bar);
    }

    private sealed class Source(float percent) : IUIProgressObserve
    {
        public float GetPercent() => percent;
    }
}
