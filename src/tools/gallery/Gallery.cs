/// <summary>
/// A test scene that shows the kit, page by page. Any template whose path starts with "Gallery/" is a page;
/// <see cref="Sheet"/> gives one the usual look.
/// </summary>
public sealed class Gallery : Component
{
    private string prefix = "";
    private string[] pages = [];

    private Transform holder = null!;
    private Label title = null!;
    private SceneObject? shown;

    public IReadOnlyList<string> Pages => pages;

    /// <summary>The name of the page on show.</summary>
    public string Page => title.Text;

    /// <summary>An opaque page whose pieces stand in a column under the header.</summary>
    public static SceneObject Sheet(Tone tone, params SceneObject[] pieces) =>
        Kit.Layer(Kit.Backdrop(tone.Page), Kit.Column(32, pieces).Pin(Align.Top, 0, Kit.HeaderHeight + 12));

    public void Show(string page)
    {
        shown?.Hidden().Destroy();
        shown = Assets.Require<Template>(prefix + page).Instantiate(holder);
        title.Text = page;
    }

    public void NextPage() => Leaf(1);

    public void PreviousPage() => Leaf(pages.Length - 1);

    /// <summary>Builds a book of the templates in a folder.</summary>
    public static void Open(string folder)
    {
        if (Scenes.Find<FrameworkMain>() is null)
            FrameworkMain.Build(GameLaunch.Options.Dev);
        SceneObject book = Kit.Widget<Gallery>(gallery =>
            Kit.Layer(
                Kit.Layer().Bind(out gallery.holder),
                Kit.IconButton("Left", Palette.Blue, gallery.PreviousPage).Pin(Align.TopLeft, Kit.Margin, Kit.Margin),
                Kit.Text(out gallery.title, size: 84).Pin(Align.Top, 0, 52),
                Kit.IconButton("Right", Palette.Blue, gallery.NextPage).Pin(Align.TopRight, Kit.Margin, Kit.Margin)
            )
        );
        book.Get<Gallery>()!.Collect(folder + "/");
        Canvas.Create("Gallery", new Vector2(1080, 1920), CanvasOrder.Screens - 1).Owner.AddChild(book);
    }

    protected override void Started() => Show(pages[0]);

    [Scene("Gallery")]
    private static void Build() => Open("Gallery");

    private void Collect(string pathStart)
    {
        prefix = pathStart;
        pages =
        [
            .. Assets
                .RegisteredPaths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                .Select(path => path[prefix.Length..])
                .Order(StringComparer.Ordinal),
        ];
    }

    private void Leaf(int forward) => Show(pages[(Array.IndexOf(pages, Page) + forward) % pages.Length]);
}
