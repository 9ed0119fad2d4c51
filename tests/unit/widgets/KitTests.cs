public class KitTests : WidgetTest
{
    [Fact]
    public void Every_gallery_page_idles_without_allocating_in_a_few_draw_calls()
    {
        Scenes.Load("Gallery");
        RunFrames(2);
        Gallery gallery = Scenes.Find<Gallery>()!;
        foreach (string page in gallery.Pages)
        {
            gallery.Show(page);
            RunSeconds(3);
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunSeconds(2);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal((page, 0), (page, allocated));
            Assert.InRange(CanvasDrawList.Current.Batches.Length + Drawing.Build().Draws.Length, 1, 20);
        }
    }

    [Fact]
    public void A_page_hides_the_scene_behind_it()
    {
        Show(() => Kit.Page<UIRoot>("Shop", Palette.Teal, _ => []));
        Assert.True(CanvasDrawList.Current.CoversScene);
    }

    [Fact]
    public void A_kept_dialog_throws_its_confetti_at_every_opening()
    {
        UIManager.instance.CacheUI<GalleryDialog>();
        RunSeconds(5);
        ConfettiBurst confetti = Open<GalleryDialog>().FindBelow<ConfettiBurst>()!;
        RunSeconds(0.5f);
        Assert.False(confetti.Mesh.Vertices.IsEmpty);
    }

    [Fact]
    public void A_long_text_shrinks_to_stay_on_its_button()
    {
        SceneObject button = Show(() => Kit.Button("Watch a video to go on", Palette.Green, null, "Video", 400));
        Assert.InRange(
            button.FindBelow<RowLayout>()!.Rect.Children.ToArray().Sum(part => part.Owner.Rect.Width),
            300,
            360
        );
    }
}
