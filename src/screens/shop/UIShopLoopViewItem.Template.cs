/*
 * Builds one cell of the shop grid: a card with picture, title and new flag, and six alternative
 * footers for the states a skin can be in. Layouts gathers the footers, with or without the
 * padlock, into uILayout, which selects among them by position. Clicks on the footer buttons go to
 * OnButtonClick. UIShopLoopView supplies the skin through SetInfo and calls Pop when a tab is
 * dealt.
 */
using static Kit;

public partial class UIShopLoopViewItem
{
    private const float CellWidth = 314;
    private const float CellHeight = 440;
    private const float ButtonWidth = 262;
    private const float ButtonHeight = 112;

    public static SceneObject Build() => Widget<UIShopLoopViewItem>(cell => cell.BuildCard());

    /// <summary>Springs the card back to its full size.</summary>
    public void Pop(float from, float seconds)
    {
        // A cell may be popped again before it has settled, as on a quick change of tab; without
        // this, two tweens would pull at the same scale.
        Tween.StopAll(bg.Owner);
        bg.Transform.LocalScale = new Vector3(from);
        bg.Transform.ScaleTo(1, seconds).Eased(Ease.OutBack).InRealTime();
    }

    private SceneObject BuildCard()
    {
        // Two price labels, as the affordable and the too dear button each carry their own: 0 is
        // the green one's, 1 the grey one's. The array must exist before the out arguments below
        // write into it.
        MoneyCount = new RvTextNumber[2];
        SceneObject buy = Choice("Btn_Buy", Palette.Green, Amount("Coin", out MoneyCount[0], 46, "{0:N0}"));
        // Shares its name with the green button and is wired to the same handler, so it still
        // reacts to a click.
        SceneObject tooDear = Choice("Btn_Buy", Palette.Grey, Amount("Coin", out MoneyCount[1], 46, "{0:N0}"));
        SceneObject ad = Choice("Btn_Ad", AdButton("Free", null, ButtonWidth, ButtonHeight));
        SceneObject use = Choice("Btn_Select", Palette.Blue, Icon("Play", 48), Text("Use", 46));
        SceneObject notOnSale = Choice("Btn_Golden", Palette.Gold, Icon("Crown", 56), Text("Prize", 46));
        SceneObject worn = Row(10, Icon("Check", 64), Text("In use", 46)).Pin(Align.Bottom, 0, 56);
        // One padlock serves the four layouts that list it; those for "Use" and "In use" leave it
        // out.
        SceneObject padlock = Icon("Lock", 58).Pin(Align.TopRight, 14, 14).Bind(out Lock);

        // Picked by the status number of bg, so the order matters. Statuses 0 and 1 look alike, 2
        // is green and 3 is grey.
        Sprite[] cards = [Palette.Cream.Card, Palette.Cream.Card, Palette.Green.Card, Palette.Grey.Card];
        // The layouts are told apart by position alone, from 0 for buy to 5 for not on sale, so a
        // new one belongs at the end unless the code that switches them changes too.
        SceneObject card = StatusPicture(out bg, CellWidth, CellHeight, cards)
            .Holding(
                Box(240, 240).With(ico = new UIImage_AjustSprite { CatchesPointer = false }).At(0, 88).Scaled(0.92f),
                Text(out title, size: 40).Ink().AtMost(CellWidth - 50).At(0, -46),
                Picture("Texture/Shop/New", 124).Pin(Align.TopLeft, -2, -2).Bind(out flagNew)
            )
            .Holding(padlock, buy, ad, tooDear, use, worn, notOnSale)
            .Layouts(
                out uILayout,
                [buy, padlock],
                [ad, padlock],
                [tooDear, padlock],
                [use],
                [worn],
                [notOnSale, padlock]
            );
        return Box(CellWidth, CellHeight, card);
    }

    /// <summary>
    /// The button is made with no action of its own; the overload below attaches the shared
    /// handler.
    /// </summary>
    private SceneObject Choice(string name, Tone tone, params SceneObject[] content) =>
        Choice(name, Button(tone, null, ButtonWidth, ButtonHeight, content));

    private SceneObject Choice(string name, SceneObject button) =>
        button.Calling(OnButtonClick, name).Pin(Align.Bottom, 0, 32);
}
