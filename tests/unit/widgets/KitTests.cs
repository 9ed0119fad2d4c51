/// <summary>
/// Holds the kit's ready-made pieces to their costs and their behaviour on screen: memory
/// allocated, draw calls, covering the scene, confetti and text fitting. The allocation tests pass
/// their work to BytesOnceWarm and expect zero bytes.
/// </summary>
public class KitTests : WidgetTest
{
    [Theory]
    [InlineData("Buttons")]
    [InlineData("Cards")]
    [InlineData("Icons")]
    [InlineData("Mesh effects")]
    [InlineData("Stage")]
    [InlineData("Widgets")]
    public void AGalleryPageIdlesWithoutAllocatingInAFewDrawCalls(string page)
    {
        Scenes.Load("Gallery");
        RunFrames(2);
        Scenes.Find<Gallery>()!.Show(page);

        Assert.Equal(0, BytesOnceWarm(() => RunSeconds(2)));
        // Canvas batches and scene draws are added up, and the lower bound of 1 keeps a page that
        // draws nothing from passing.
        Assert.InRange(CanvasDrawList.Current.Batches.Length + Drawing.Build().Draws.Length, 1, 20);
    }

    [Fact]
    public void AFillingBarAndAChangingNumberAllocateNothing()
    {
        (Image fill, RvTextNumber count) = (null!, null!);
        Show(() => Kit.Column(Kit.Bar(out fill, Palette.Green, 600), Kit.Counter("Coin", out count)));

        void Sweep()
        {
            // Each of the 101 steps changes both the bar and the number, which ends at 3700, so
            // every frame has new content to lay out.
            for (int step = 0; step <= 100; step++)
            {
                (fill.FillAmount, count.number) = (step / 100f, step * 37);
                RunFrames();
            }
        }
        Assert.Equal(0, BytesOnceWarm(Sweep));
    }

    [Fact]
    public void APageHidesTheSceneBehindIt()
    {
        Show(() => Kit.Page<UIRoot>("Shop", Palette.Teal, _ => []));
        Assert.True(CanvasDrawList.Current.CoversScene);
    }

    [Fact]
    public void AKeptDialogThrowsItsConfettiAtEveryOpening()
    {
        UIManager.instance.CacheUI<GalleryDialog>();
        // Five seconds pass between caching and opening, so confetti thrown only at caching time
        // would be long over.
        RunSeconds(5);
        ConfettiBurst confetti = Open<GalleryDialog>().FindBelow<ConfettiBurst>()!;
        RunSeconds(0.5f);
        Assert.False(confetti.Mesh.Vertices.IsEmpty);
    }

    [Fact]
    public void ALongTextShrinksToStayOnItsButton()
    {
        SceneObject button = Show(() => Kit.Button("Watch a video to go on", Palette.Green, null, "Video", 400));
        // The widths of the icon and the text are summed: at most 360 of the button's 400 leaves a
        // margin, and at least 300 shows the text was not shrunk more than needed.
        Assert.InRange(
            button.FindBelow<RowLayout>()!.Rect.Children.ToArray().Sum(part => part.Owner.Rect.Width),
            300,
            360
        );
    }
}
