public partial class UICountry_Card
{
    private const float Width = 780;

    public static SceneObject Build() => Kit.Widget<UICountry_Card>(card => card.Stop());

    /// <summary>
    /// The disc lies under the tick at the same spot and stays as an empty mark while Init holds
    /// the tick at alpha 0. The tick ends at -240 and the text, 540 wide around 46, starts at -224,
    /// which leaves a gap of 16.
    /// </summary>
    private static SceneObject Condition(out Image tick, SceneObject text) =>
        Kit.Plate(
            Palette.Sand,
            680,
            100,
            Kit.Picture("Art/Kit/Disc", 60).Colored(Palette.Cream.Dark).At(-280, 0),
            Kit.Icon("Done", 80).Bind(out tick).At(-280, 0),
            text.Ink().Width(540).Aligned(Align.Left).At(46, 0)
        );

    private static SceneObject Note(string text) => Kit.Text(text, 44).Ink(Palette.SoftInk).AtMost(680);

    /// <summary>The card, over its stretch of the route.</summary>
    private SceneObject Stop()
    {
        SceneObject veil = Kit.Picture("Art/Countries/Veil", 720).Holding(Kit.Icon("Lock", 220).At(0, -40));
        // The only fare without a button: here the price is just information, since a locked
        // country cannot be bought.
        SceneObject locked = Kit.Column(
            12,
            Condition(out Condition_Previous, Kit.Text("Finish the land before", 46)),
            Condition(out Condition_Level, Kit.Text(out UnlockLevel, size: 46)),
            Kit.Row(16, Note("Ticket"), Fare(46).Ink())
        );
        SceneObject open = Kit.Column(
            Note("Win every level for the prize!"),
            FareButton(UnlockButton, "Unlock", "Unlock")
        );
        // The button has no callback of its own; OnButtonClick gets it and tells it from the
        // others by the name given in Calling.
        SceneObject paid = Kit.Column(
            Note("Your journey is under way."),
            Kit.Button(
                    Palette.Green,
                    null,
                    600,
                    190,
                    Kit.Icon("Play", 104),
                    Kit.Text(out Level, size: 52).Size(240, 140)
                )
                .Calling(OnButtonClick, PlayButton)
                .Pulsing(0.04f)
        );
        SceneObject finished = Kit.Column(
            Note("Go again for another prize."),
            FareButton(PlayAgainButton, "Again", "Replay")
        );

        // The four columns share one spot in the box, which works because a single layout is shown
        // at a time.
        SceneObject card = Kit.Panel(
            Palette.Cream,
            Width,
            1420,
            Landscape(veil).Pin(Align.Top, 0, 30),
            Prize().At(0, -196),
            Kit.Box(680, 310, locked, open, paid.PoppingIn(), finished).At(0, -490)
        );
        // RefreshLayout casts Look to the index of a layout, so these lists must keep the order of
        // that enum. The veil belongs to the locked one alone, so it lifts from the landscape as
        // soon as the country opens.
        return Kit.Box(
                Width,
                1580,
                Kit.Picture("Art/Countries/Route", Width + 24).Pin(Align.Bottom),
                Kit.Icon("Pin", 110).Pin(Align.Bottom, 0, 44).Floating(6),
                card.Pin(Align.Top)
            )
            .Layouts(out uiLayout, [veil, locked], [open], [paid], [finished]);
    }

    /// <summary>
    /// The three pictures start without a sprite, and UICountry.OnOpen sets them through the Img_
    /// properties. The flag stays in place in every layout and is shown or hidden by its alpha,
    /// through IsEnd.
    /// </summary>
    private SceneObject Landscape(SceneObject veil) =>
        Kit.Box(
            720,
            760,
            Kit.Picture(null, 720, 760).Bind(out Bg),
            veil,
            Kit.Picture(null, 600, 220).Bind(out Title).Pin(Align.Top, 0, 10),
            Kit.Picture(null, 250, 250).Bind(out CompleteFlag).At(226, -246).Turned(-12).PoppingIn(0.4f),
            Kit.Tag(Kit.Text(out cityName, size: 48), Palette.Teal, 84).Pin(Align.Bottom, 0, -36)
        );

    private SceneObject Prize() =>
        Kit.Row(
            12,
            Kit.Bar(out fill, Palette.Green, 440, 76).Holding(Kit.Text(out progress, size: 48)),
            Kit.Column(
                -8,
                Kit.Icon("ChestGold", 150),
                Kit.Row(6, Kit.Icon("Coin", 72).Bind(out MoneyIco), Kit.Text(out money, size: 60).Ink().AtMost(140))
            )
        );

    private SceneObject FareButton(string name, string text, string icon)
    {
        // Fare must run first: it appends its label to UnlcokPrice, and the next line takes the
        // last one to tint. The price is passed as a function because Config goes through root,
        // which is not set until Init.
        SceneObject fare = Fare(60);
        UnlcokPrice[^1].Owner.Add(new PriceTint(() => Config.unlock_price));
        return Kit.Button(Palette.Blue, null, 640, 170, Kit.Icon(icon, 88), Kit.Text(text, 60), fare)
            .Calling(OnButtonClick, name);
    }

    /// <summary>
    /// Each call adds its label to UnlcokPrice, so the Price setter reaches it without further
    /// wiring. The coin is a fifth larger than the text: 72 for a size of 60.
    /// </summary>
    private SceneObject Fare(float size)
    {
        SceneObject fare = Kit.Row(6, Kit.Icon("Coin", size * 1.2f), Kit.Text(out Label price, size: size));
        UnlcokPrice = [.. UnlcokPrice, price];
        return fare;
    }
}
