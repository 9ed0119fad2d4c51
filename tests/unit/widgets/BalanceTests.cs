/// <summary>The counters of coins, energy and tickets, and the effects that fly into them.</summary>
public class BalanceTests : GamePieceTest
{
    [Fact]
    public void ACoinBarObeysItsChannel()
    {
        GameHelper.AddMoney(1250);
        var bar = Show<MoneyBar>(() => Kit.CoinCounter(out _));
        Assert.Equal("1.25K", bar.money.Text);

        // Set changes what the bar shows and not the balance, which is still 1250. Refresh(true)
        // then counts up from 7: it is on the way after 0.2 seconds and there after 0.6.
        MoneyBar.Set(7);
        Assert.Equal("7", bar.money.Text);
        MoneyBar.Refresh(true);
        RunSeconds(0.2f);
        Assert.InRange(bar.number, 8, 1249);
        RunSeconds(0.4f);
        Assert.Equal(1250, bar.number);
    }

    [Fact]
    public void AnEmptyEnergyBarOffersMoreAndCountsDownToTheRefill()
    {
        var bar = Show<EnergyBar>(() => Kit.EnergyCounter(out _));
        Assert.False(bar.btnAdd.Active);

        GameHelper.UsePower();
        // A countdown of 3 seconds under the bar's own key lets the test see the refill happen.
        // Until then the bar shows the time left in place of a number.
        TimerCountdown.I.Begin(bar.key, 3);
        EnergyBar.Refresh(false);
        RunUntil(() => bar.money.Text == "00:02");
        Assert.True(bar.btnAdd.Active);
        RunSeconds(4);
        Assert.Equal(("1", false), (bar.money.Text, bar.btnAdd.Active));
    }

    /// <summary>
    /// A ticket replaces the video sign when the player has one or has unlimited use. The count is
    /// visible only for counted tickets, so unlimited use with 0 tickets shows the ticket without a
    /// number.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 0)]
    [InlineData(2, false, true, 1)]
    [InlineData(0, true, true, 0)]
    public void TicketsStandInForTheVideoSign(int tickets, bool unlimited, bool showsTicket, float countAlpha)
    {
        var face = Show<UIAdButton>(() => Kit.VideoOrTicket(out UIAdButton made).With(made));
        var bar = Show<TicketBar>(() => Kit.TicketCounter(out _));
        Player.isTicketUnlimit = unlimited;
        // Comes last, because both pieces are already on show and have to follow the change.
        GameHelper.UpdateTicket(tickets);

        Assert.Equal((showsTicket, countAlpha), (face.isTicketShow, face.ticket_count.Alpha));
        Assert.Equal((tickets, unlimited ? 1 : 0), (bar.number, bar.Nolimit.Alpha));
    }

    /// <summary>
    /// The row with 1 ticket covers spending the last one: the label floats although none is left
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(1, true, true)]
    [InlineData(2, false, false)]
    public void ATicketFloatsOffOnlyWhenAPressSpendsOne(int tickets, bool spends, bool floats)
    {
        Preload(UILabelFly.Path);
        GameHelper.UpdateTicket(tickets);
        var button = Show<Button>(() =>
            Kit.AdButton(
                "Go",
                () =>
                {
                    if (spends)
                        GameHelper.UseTicket();
                }
            )
        );
        Tap(button.Rect.WorldPoint(Align.Center).XY);
        Assert.Equal(floats, Scenes.FindAll<UILabelFly>().Any(label => label.Owner.IsActiveInScene));
    }

    [Theory]
    [InlineData("as usual")]
    [InlineData("with game time stopped")]
    [InlineData("with no effect to be had")]
    [InlineData("after the bar has gone")]
    public void FlyingCoinsEndOnTheBalanceAndReportOnce(string how)
    {
        var bar = Show<MoneyBar>(() => Kit.CoinCounter(out _).At(400, 800));
        var other = Show<MoneyBar>(() => Kit.CoinCounter(out _));
        // Without the preload there is no effect ready to fly, and the balance and the report must
        // still arrive.
        if (how != "with no effect to be had")
            Preload(UIImageFly.Path);
        Clock.Scale = how == "with game time stopped" ? 0 : 1;
        // The money is booked before the flight, which only brings the display up to date.
        GameHelper.AddMoney(25);

        int reports = 0;
        UIImageFly.Fly(25, other.moneyIco.Transform, bar, () => reports++);
        if (how == "after the bar has gone")
            bar.Owner.Destroy();
        RunSeconds(2);
        // The second bar is checked because the target may have been destroyed; it has to reach 25
        // in each case.
        Assert.Equal((1, 25), (reports, other.number));
        // Runs on for a while to catch a second report.
        RunSeconds(2);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void CoinsOfAScreenOfTheirOwnLandOnItsBarInEveryLayout()
    {
        var bar = Show<MoneyBar>(() => Kit.CoinCounter(out _).At(400, 800));
        var coins = Show<MoneyFly>(() =>
            Kit.Box(0, 0, Kit.Icon("Coin"), Kit.Icon("Coin")).With(new MoneyFly { moneyBar = bar })
        );
        Action[] layouts = [() => coins.Play(9, null), () => coins.FlyCircle(9), () => coins.FlyBezier(9)];

        foreach (Action fly in layouts)
        {
            GameHelper.AddMoney(9);
            fly();
            // Two pictures share the 9 coins: the first landing brings 4 and leaves the bar 5
            // short, and the second brings the rest.
            RunUntil(() => bar.number == GameDefine.money - 5);
            RunUntil(() => bar.number == GameDefine.money);
            Assert.All(coins.imgs, coin => AssertNear(bar.moneyIco.Transform.Position, coin.Transform.Position, 1));
        }
    }

    [Fact]
    public void CopiesOfAPictureLandWhenTheyWereSaidTo()
    {
        var star = Show<Image>(() => Kit.Icon("Star"));
        Preload(UISpriteFly.Path);
        UISpriteFly effect = UIEffectManager.I.ShowEffect<UISpriteFly>(UISpriteFly.Path, default)!;
        Vector3 target = star.Transform.Position + Vector3.UnitY * effect.GetFloat(500);

        (int begun, int ended) = (0, 0);
        float seconds = effect.FlyOneByOne(star, target, 1000, 0.5f, 3, true, () => ended++, () => begun++);
        // 500 units at a speed of 1000 take 0.5 seconds, and the 0.5 passed in for the launches
        // makes 1.
        Assert.Equal(1, seconds, 0.001f);
        RunSeconds(0.9f);
        // Shortly before the end all three copies have set off and none has reported. The end is
        // then reported once for the whole group, and the effect is switched off.
        Assert.Equal((3, 0), (begun, ended));
        RunSeconds(0.2f);
        Assert.Equal((1, false), (ended, effect.Owner.Active));
    }

    /// <summary>
    /// Caches one instance and waits until it is loaded, so that a test can show the effect at
    /// once.
    /// </summary>
    private void Preload(string path)
    {
        UIEffectManager.I.CacheUIEffect(path, 1);
        RunUntilLoaded();
    }
}
