/*
 * Lays out the shop: header, coin display, tabs, skin grid and an offer of free coins for an ad.
 * The out arguments fill the fields that UIShop's OnOpen relies on. From there a tab change runs
 * OnSelectChange, which has the grid switch to that shelf.
 */
using static Kit;

public partial class UIShop
{
    private const float ShelfTop = 400;
    /// <summary>
    /// The grid starts at the same top as the plate and is 12 shorter, 1218 against 1230, so it
    /// ends inside it.
    /// </summary>
    private const float ShelfHeight = 1230;

    [Template("UI/UIShop")]
    private static SceneObject Build() =>
        Screen<UIShop>(
            Backdrop(Palette.Violet.Page),
            screen =>
                [
                    Header("", screen.Close).Bind(out screen.title),
                    CornerCoins(out screen.MoneyBar),
                    Plate(Palette.Shade, 1000, ShelfHeight).Pin(Align.Top, 0, ShelfTop),
                    UIShopLoopView.Build(out screen.GridView, ShelfHeight - 12).Pin(Align.Top, 0, ShelfTop),
                    Picture("Texture/Shop/Awning", 1040).Pin(Align.Top, 0, ShelfTop - 56),
                    Tabs(
                            out screen.uiTabSelect,
                            ShelfTab(0, "Balls", "Balls"),
                            ShelfTab(1, "Grounds", "Ground"),
                            ShelfTab(2, "Trails", "Trail")
                        )
                        .Pin(Align.Top, 0, HeaderHeight + 6),
                    screen.BuildFreeCoins().Pin(Align.Bottom, 0, BannerHeight + 14),
                ]
        );

    /// <summary>
    /// The tab number is an index into SkinShelf.All, so the calls above must keep its order: balls
    /// 0, grounds 1, trails 2. The red dot gets the same number as its typeId.
    /// </summary>
    private static SceneObject ShelfTab(int tab, string text, string icon) =>
        Tab(text, icon, 326).Holding(RedDot(beat => new UIShopRedPoint { typeId = tab, animation = beat }));

    private SceneObject BuildFreeCoins()
    {
        SceneObject offer = AdOffer(OnFreeEaringAd, "Coin", FreeCoins, 520, 148);
        // The icon name must match the one given to AdOffer above, as the coins earned by the ad
        // fly from this picture.
        target = offer.FindIcon("Coin");
        return offer;
    }
}
