public partial class UICountry
{
    [Template("UI/UICountry")]
    private static SceneObject Build() =>
        Kit.Page<UICountry>(
            "Lands",
            Palette.Teal,
            screen =>
                [
                    screen.Strip().Pin(Align.Top, 0, Kit.HeaderHeight),
                    Kit.CornerCoins(out screen.moneyBar),
                    Kit.Confetti(out screen.confetti),
                    Feature
                        .Lands.Locked("Lands", "Travel six lands, each with its own levels and a prize.", screen.Close)
                        .Bind(out screen.LockPage),
                ],
            close: screen => screen.Close
        );

    private SceneObject Strip()
    {
        // One card for each configured country, in the same order, so that a card's index is its
        // country id.
        int countries = DataTables.I.Get<Level>().Country_Config.Length;
        SceneObject[] cards = Kit.Repeat(out Cards, countries, _ => UICountry_Card.Build());
        SceneObject strip = Kit.ScrollRow(out scrollView, 1080, 1600, cards);
        // Kept because OnOpen pads this row to centre the end cards. Scrolling starts switched
        // off, and MoveToCurrentCard switches it on once its own move is over. A page is one card
        // and one gap, so paging goes card by card.
        layout = scrollView.Content.Owner.Get<RowLayout>()!;
        (scrollView.Enabled, scrollView.PageLength) = (false, Cards[0].Rect.Width + layout.Spacing);
        return strip;
    }
}
