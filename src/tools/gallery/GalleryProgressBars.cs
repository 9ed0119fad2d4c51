/// <summary>The gallery page of the progress bars. They all follow one value, which fills, rests and starts again.</summary>
public sealed class GalleryProgressBars : Component, IUIProgressObserve
{
    /// <summary>
    /// Ties the bars to this page: Bar writes it to each bar, and Started posts the page under it.
    /// </summary>
    private const string Tag = "Gallery";
    private const float FillSeconds = 5;
    private const float RestSeconds = 2;
    private const float BarWidth = 640;

    private List<UIProgressBar> bars = [];
    private UIProgressBar_Fill_TextFlag captioned = null!;
    private UIProgress_NumberNode strip = null!;
    /// <summary>
    /// Time within the cycle, from 0 up to but not including 5 + 2 = 7.
    /// </summary>
    private float seconds;

    /// <summary>
    /// The value that the bars follow: 2.5 seconds give 0.5, and from 5 seconds on Min returns
    /// exactly 1, which is why Frame may compare with ==.
    /// </summary>
    public float GetPercent() => Math.Min(1, seconds / FillSeconds);

    protected override void Started()
    {
        bars = FindAllBelow<UIProgressBar>();
        // Offers this page as the source of the progress, once the bars have been built and
        // collected.
        NotifacitionManager.Post(NotifyType.Msg_ProgressObserve, this, Tag);
    }

    protected override void Frame()
    {
        // Read before the time moves on, so that the frame can tell resting from starting again.
        bool wasFull = GetPercent() == 1;
        // The remainder starts the next round: 6.99 + 0.02 = 7.01 becomes 0.01.
        seconds = (seconds + Clock.Delta) % (FillSeconds + RestSeconds);
        // Full before and after means resting, with nothing to redraw. The frame that first
        // reaches full gets past this, so the bars do show their full state.
        if (wasFull && GetPercent() == 1)
            return;
        foreach (UIProgressBar bar in bars)
        {
            // Full before but not now means that a new round has begun, so each bar is cleared and
            // set up again before Logic runs.
            if (wasFull)
            {
                bar.Clear();
                bar.Init();
            }
            bar.Logic();
        }
        // Runs from 0 to 2, the indices of the three captions: half full gives 1.
        captioned.ChangeContent(GetPercent() * 2);
        // The cast cuts off the fraction, so half full gives 2, and 5 comes only when the bar is
        // full.
        strip.SetNumber((int)(GetPercent() * 5));
    }

    [Template("Gallery/Progress bars")]
    private static SceneObject Page() =>
        Kit.Widget<GalleryProgressBars>(page =>
            Gallery.Sheet(
                Palette.Blue,
                Bar<UIProgressBar_Fill>(bar =>
                    Kit.Row(
                        Kit.Icon("Star").Set<Image>(icon => bar.maxIcon = icon),
                        Kit.Bar(out bar.fill, Palette.Green, BarWidth),
                        Kit.Number(out bar.number, format: "{0}%").Width(160)
                    )
                ),
                Bar<UIProgressBar_Fill_TextFlag>(bar =>
                    {
                        bar.conent = ["Setting off", "Halfway", "Nearly home"];
                        return Kit.Bar(out bar.fill, Palette.Gold, BarWidth, 90).Holding(Kit.Text(out bar.text));
                    })
                    .Bind(out page.captioned),
                Bar<UIProgressBar_Fill_RawImage>(bar =>
                    Kit.Picture("Art/Loading/Logo", 520)
                        .Colored(Palette.Shade)
                        .Holding(
                            Kit.Layer()
                                .With(bar.fill = new TextureView { Texture = Kit.Art("Art/Loading/Logo").Texture })
                        )
                ),
                Bar<UIProgressBar_Lerp>(bar =>
                {
                    SceneObject coin = Kit.Icon("Coin");
                    // The coin travels from -320 to 320, the two ends of a 640-wide track measured
                    // from its centre.
                    bar.tween = coin.LerpMove(Vector3.Right * -BarWidth / 2, Vector3.Right * BarWidth / 2);
                    return Kit.Box(BarWidth, 100, Kit.Picture(Kit.Art("Art/Kit/Track"), BarWidth, 36), coin);
                }),
                Tiles<UIProgressBar_TileColor>("Art/Kit/Plate"),
                Tiles<UIProgressBar_TileColor_Circle>("Art/Kit/Disc"),
                Kit.Row(
                    70,
                    Tower(UIDirPos.Top),
                    Kit.Widget(out page.strip, _ => Kit.Row(StripNode(), StripNode(), StripNode())),
                    Tower(UIDirPos.Bottom)
                )
            )
        );

    /// <summary>
    /// Builds a bar and tags it. Tiles and Tower go through here too, so no bar on the page lacks
    /// the tag.
    /// </summary>
    private static SceneObject Bar<T>(Func<T, SceneObject> build)
        where T : UIProgressBar, new() => Kit.Widget(build).Set<T>(bar => bar.pTag = Tag);

    /// <summary>
    /// Six tiles in a row; the two callers differ in the bar type and the picture, not in the
    /// colours.
    /// </summary>
    private static SceneObject Tiles<T>(string picture)
        where T : UIProgressBar_TileColor, new() =>
        Bar<T>(bar =>
        {
            (bar.normal, bar.fill, bar.max) = (Palette.Shade, Palette.Green.Light, Palette.Gold.Base);
            return Kit.Row(Kit.Repeat(out bar.tiles, 6, _ => Kit.Picture(Kit.Art(picture), 90, 90)));
        });

    /// <summary>
    /// Both towers stack the same five tiles, and only dirStartPos differs. The tiles need 5 x 62 +
    /// 4 x 8 = 342 of the plate's 380 units.
    /// </summary>
    private static SceneObject Tower(UIDirPos from) =>
        Kit.Plate(
            Palette.Shade,
            170,
            380,
            Bar<UIProgressBar_Tile>(bar =>
            {
                bar.dirStartPos = from;
                return Kit.Column(8, Kit.Repeat(out bar.skillArr, 5, _ => Kit.Picture(Palette.Orange.Fill, 130, 62)));
            })
        );

    /// <summary>
    /// One digit place of the strip. The inner disc is bound to the node as its image, apart from
    /// the disc behind it, which stays as it is.
    /// </summary>
    private static SceneObject StripNode() =>
        Kit.Widget<UIProgress_NumberNodeData>(node =>
            Kit.Picture(
                Kit.Art("Art/Kit/Disc"),
                120,
                120,
                Kit.Picture("Art/Kit/Disc", 120).Colored(Palette.Ink).Bind(out node.image),
                Kit.Text(out node.text, size: 64).Ink()
            )
        );
}
