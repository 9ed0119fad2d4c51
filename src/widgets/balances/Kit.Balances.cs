public static partial class Kit
{
    /// <summary>The player's coins, in a pill that keeps itself up to date.</summary>
    public static SceneObject CoinCounter(out MoneyBar bar, float width = 270) => Balance(out bar, "Coin", width);

    /// <summary>The coin counter in its usual place, the top right corner of a screen.</summary>
    public static SceneObject CornerCoins(out MoneyBar bar) => CoinCounter(out bar).Pin(Align.TopRight, Margin, 64);

    /// <summary>The player's energy or its refill time, with a plus button while there is none.</summary>
    public static SceneObject EnergyCounter(out EnergyBar bar, float width = 270) =>
        Limitless(out bar, "Energy", width)
            .Holding(RoundButton("Plus", Palette.Green, bar.OnBtnAdd, 72).Pin(Align.Right, -40).Bind(out bar.btnAdd));

    /// <summary>The player's video tickets.</summary>
    public static SceneObject TicketCounter(out TicketBar bar, float width = 230) =>
        Limitless(out bar, "Ticket", width);

    /// <summary>
    /// The video icon, which turns into a ticket while the player has one. Add <paramref name="face"/> to the button
    /// that it goes on.
    /// </summary>
    public static SceneObject VideoOrTicket(out UIAdButton face, float size = 86)
    {
        face = new UIAdButton();
        SceneObject count = Number(out face.ticket_count, size * 0.4f).AtMost(size * 0.44f);
        return Box(
            size,
            size,
            Icon("Video", size).Bind(out face.ico_ad),
            Icon("Ticket", size).Bind(out face.ico_ticket),
            Picture(Palette.Red.Round, size * 0.6f).At(size * 0.4f, -size * 0.3f).Bind(out face.ticket_count_bg),
            count.At(size * 0.4f, -size * 0.27f),
            Icon("Unlimited", size * 0.6f).At(size * 0.36f, -size * 0.3f).Bind(out face.ico_unlimit)
        );
    }

    /// <summary>An offer that costs an ad or a ticket: orange, with the sign of whichever it will take.</summary>
    public static SceneObject AdButton(string text, Action? onClick, float width = 560, float height = 160) =>
        AdButton(onClick, width, height, Text(text, height * 0.42f).AtMost(width - height)).Named(text);

    /// <inheritdoc cref="AdButton(string, Action, float, float)"/>
    public static SceneObject AdButton(Action? onClick, float width, float height, params SceneObject[] content) =>
        Button(Palette.Orange, onClick, width, height, [VideoOrTicket(out UIAdButton face, height * 0.54f), .. content])
            .With(face);

    /// <summary>An <see cref="AdButton(string, Action, float, float)"/> that offers so many of an icon's kind.</summary>
    public static SceneObject AdOffer(Action onClick, string icon, int amount, float width = 560, float height = 160)
    {
        SceneObject prize = Text(FormattableString.Invariant($"+{amount}"), height * 0.45f);
        return AdButton(onClick, width, height, Space(4), prize, Icon(icon, height * 0.56f));
    }

    private static SceneObject Balance<T>(out T bar, string icon, float width)
        where T : BalanceBar, new() =>
        Widget(
            out bar,
            counter =>
            {
                SceneObject pill = Pill(icon, Text(out counter.money, "0"), width);
                counter.moneyIco = pill.FindIcon(icon);
                // The icon is punched, and flown to, about its middle.
                AnchoredRect rect = counter.moneyIco.Rect;
                (rect.Pivot, rect.AnchoredPosition) = (
                    new(0.5f),
                    rect.AnchoredPosition + new Vector2(rect.Width / 2, 0)
                );
                return pill;
            }
        );

    private static SceneObject Limitless<T>(out T bar, string icon, float width)
        where T : LimitlessBar, new() =>
        Balance(out bar, icon, width)
            .Holding(Icon("Unlimited", 80).At(38, 0).Colored(Color.White.WithAlpha(0)).Bind(out bar.Nolimit));
}
