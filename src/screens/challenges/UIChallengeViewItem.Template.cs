public partial class UIChallengeViewItem
{
    private const float Width = 492;
    private const float Height = 372;
    private const float ButtonHeight = 116;

    /// <param name="icon">What a new challenge shows.</param>
    /// <param name="tone">The colour of a new challenge's card.</param>
    public static SceneObject Build(string icon, Tone tone) =>
        Kit.Widget<UIChallengeViewItem>(cell => cell.Card(icon, tone));

    private SceneObject Card(string icon, Tone tone)
    {
        Sprite[] cards = [Palette.Cream.Card, tone.Card, Palette.Pink.Card, Palette.Teal.Card];
        Sprite[] marks = [.. new[] { "Lock", icon, "HeartBroken", "Trophy" }.Select(Kit.Art)];

        // The caption's sizes are small ones, so it is drawn enlarged.
        SceneObject caption = Kit.Text(out rewardText, size: LockedCaptionSize).Size(150, 76).Scaled(1.7f);
        SceneObject prize = Kit.Amount("Coin", out reward, 48);
        SceneObject price = Kit.Amount("Coin", out btnMoneyCount, 50);
        btnMoneyCount.Owner.Add(new PriceTint(() => CoinsDue));
        btnMoney = Kit.Button(Palette.Gold, OnMoneyClick, 216, ButtonHeight, price);
        btnEnergy = Kit.Button("1", Palette.Green, OnPowerClick, "Energy", 216, ButtonHeight);
        SceneObject entry = Kit.Box(444, ButtonHeight, Kit.Row(12, btnEnergy, btnMoney));

        // A locked card is cream, as a locked item of the shop is: its lock stands on a sand disc, and its caption and
        // prize on grey plates, so that the card reads as a prize to come.
        SceneObject sand = Kit.Picture("Art/Kit/Disc", 176).Colored(Palette.Sand);
        SceneObject light = Kit.Picture("Art/Kit/Disc", 176).Colored(Color.White.WithAlpha(0.3f));
        SceneObject plate = Kit.Plate(Palette.Grey.Base, 228, 118);
        SceneObject chip = Kit.Plate(Palette.Grey.Base, 232, 76);

        // A second attempt takes energy: bought with coins, a won challenge would pay more than it costs without end.

        UILayoutData Arranged(Vector2 captionAt, Vector2 prizeAt, params SceneObject[] shown) =>
            new()
            {
                paramsList =
                [
                    Placing(sand, new Vector2(-130, 70), shown.Contains(chip)),
                    Placing(light, new Vector2(-130, 70), !shown.Contains(chip)),
                    Placing(plate, captionAt, shown.Contains(chip)),
                    Placing(chip, prizeAt, shown.Contains(chip)),
                    Placing(caption, captionAt, true),
                    Placing(prize, prizeAt, true),
                    Placing(entry, new Vector2(0, -98), shown.Contains(entry)),
                    Placing(btnMoney, default, shown.Contains(btnMoney)),
                ],
            };

        SceneObject card = Kit.Box(
            Width,
            Height,
            Kit.StatusPicture(out bg, Width, Height, cards),
            sand,
            light,
            Kit.StatusPicture(out ico, 132, 132, marks).At(-130, 70),
            Kit.Tag(Kit.Number(out index, 40), Palette.Violet, 62).Pin(Align.TopLeft, 12, 10),
            Kit.Text(out title, size: 54).At(108, 112),
            plate,
            chip,
            caption,
            prize,
            entry
        );
        uiLayout = card.Add(new UILayout());
        uiLayout.layoutDatas =
        [
            Arranged(new(96, 70), new(0, -94), chip),
            Arranged(new(16, 26), new(140, 26), entry, btnMoney),
            Arranged(new(16, 26), new(140, 26), entry),
        ];
        return card;
    }

    private static UILayoutParams Placing(SceneObject piece, Vector2 at, bool isShown) =>
        new()
        {
            target = piece.Rect,
            pos = at,
            size = piece.Rect.Size,
            localScale = piece.Transform.LocalScale,
            targetActive = isShown,
        };
}
