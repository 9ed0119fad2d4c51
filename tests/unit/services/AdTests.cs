/// <summary>
/// Drives the ad calls of TarnAdHelper against the house source, whose card, banner strip and
/// outages the tests control through House. Boot starts the services, Enter sets the level that the
/// gates and the event tags go by, and ClearLog drops what was logged before the part under test.
/// Each show call is given Count, so calls tells how often the caller was answered. Clock.Scale
/// tells whether the game is held: 0 while a rewarded card is up and 1 after it.
/// </summary>
public class AdTests : ServicesTest
{
    int calls;

    /// <summary>
    /// A ticket is spent in place of a video, so each test starts without one and has to go through
    /// the ad.
    /// </summary>
    public AdTests() => GameDefine.PlayerTicket = 0;

    void Count() => calls++;

    [Fact]
    public void AWatchedAdStopsTimePaysOnceAndIsReported()
    {
        Boot();
        Enter(12);
        ClearLog();
        TarnAdHelper.ShowRewardVideo(Count, "MovesAdd");
        RunSeconds(1);
        Assert.Equal((0, 0f), (calls, Clock.Scale));

        // The card is closed only after it has played to its end; closing it earlier counts as
        // skipping and pays nothing.
        RunUntil(() => !House.Card.IsPlaying);
        House.Card.CloseAd();
        RunSeconds(3);
        Assert.Equal((1, 1f), (calls, Clock.Scale));
        Assert.True(TarnAdHelper.IsRewardVideo());
        string[] events =
        [
            "RewardVideo_MovesAdd_Logic",
            "RewardVideo_MovesAdd_Start",
            "RewardVideo_AllStart",
            "RewardVideo_MovesAdd_End",
            "RewardVideo_AllEnd",
        ];
        // The order matters here: the request, the start and the end are each logged once, with
        // the level as their tag.
        Assert.Equal(events.Select(name => name + " Level_Normal=L_0012"), Logged("channel"));
        Assert.StartsWith(
            "ad_impression ad_platform=Mediation ad_source=house",
            Assert.Single(Logged("app-analytics"))
        );
        Assert.Equal(["impression:RewardVideo"], Logged("attribution"));
    }

    /// <summary>
    /// None is the skipped ad, closed after half a second. NothingLoads is the missing one, which a
    /// toast explains, and NothingPlays is the one that fails to start.
    /// </summary>
    [Theory]
    [InlineData(AdOutage.None)]
    [InlineData(AdOutage.NothingLoads)]
    [InlineData(AdOutage.NothingPlays)]
    public void ASkippedMissingOrFailedAdPaysNothingAndTheNextOneWorks(AdOutage outage)
    {
        Boot();
        House.Outage = outage;
        TarnAdHelper.ShowRewardVideo(Count, "MovesAdd");
        RunSeconds(0.5f);
        Assert.Equal(outage == AdOutage.NothingLoads ? "Ads Is Loading" : null, Scenes.Find<UIToast>()?.text.Text);
        House.Card.CloseAd();
        RunSeconds(4);
        // Whatever went wrong, the game's time has to run again, or the player would be stuck.
        Assert.Equal((0, 1f), (calls, Clock.Scale));

        House.Outage = AdOutage.None;
        TarnAdHelper.ShowRewardVideo(Count, "MovesAdd");
        RunSeconds(4);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ARewardThatComesAfterTheCloseIsPaidOnce()
    {
        Boot();
        TarnAdHelper.ShowRewardVideo(Count, "MovesAdd");
        House.Card.CloseAd();
        // Closing frees the game's time at once, but the reward is still owed because its event
        // has not come yet.
        Assert.Equal((0, 1f), (calls, Clock.Scale));
        // The event arrives three times, and only the first may pay.
        for (int i = 0; i < 3; i++)
            House.Rewarded.RewardReceived!(new AdInfo("", AdType.RewardVideo, "late", 0));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ATicketStandsInForOneAd()
    {
        Boot();
        GameDefine.PlayerTicket = 1;
        TarnAdHelper.ShowRewardVideo(Count, "MovesAdd");
        // The ticket pays within the call itself and no card opens. The next request finds no
        // tickets and opens one.
        Assert.Equal((1, 0, false), (calls, GameDefine.PlayerTicket, House.Card.IsPlaying));
        TarnAdHelper.ShowRewardVideo(Count, "MovesAdd");
        Assert.Equal((1, true), (calls, House.Card.IsPlaying));
    }

    [Fact]
    public void InterstitialsKeepToTheGateTheCooldownAndTheNoAdsFlag()
    {
        // Tries one interstitial and tells whether it showed. A refused one answers its caller at
        // once, a shown one only when it is over, and either way exactly once. Each try also uses
        // up 3 seconds, which count toward the cooldown in the steps below.
        bool Shows()
        {
            calls = 0;
            TarnAdHelper.ShowInterstitial(Count, "GameWin");
            bool shows = House.Card.IsPlaying;
            Assert.Equal(shows ? 0 : 1, calls);
            RunSeconds(3);
            Assert.Equal(1, calls);
            return shows;
        }

        // Set before Boot, so that the services start with a cooldown of 10 seconds.
        Tables.Get<GameConfig>().interstitial_show_cd = 10;
        Boot();
        Enter(TarnAdHelper.InterstitialLevel - 1);
        Assert.False(Shows());
        Enter(TarnAdHelper.InterstitialLevel);
        Assert.True(Shows());
        // With the 3 seconds inside Shows, 12 have passed since the last ad opened and it is still
        // too soon, so the cooldown does not count from the opening. The refused try adds 3 more,
        // and the next one shows.
        RunSeconds(9);
        Assert.False(Shows());
        Assert.True(Shows());

        RunSeconds(11);
        // A rewarded video starts the cooldown too, so the interstitial 3 seconds later is
        // refused. No callback is given here, and none is needed.
        TarnAdHelper.ShowRewardVideo(null, "MovesAdd");
        RunSeconds(3);
        Assert.False(Shows());

        RunSeconds(11);
        House.Outage = AdOutage.NothingPlays;
        TarnAdHelper.ShowInterstitial(Count, "GameWin");
        RunFrames(3);
        // The last Shows left calls at 1, so 2 means that the caller was answered although nothing
        // played.
        Assert.Equal(2, calls);
        House.Outage = AdOutage.None;
        // The failed attempt has started the cooldown as well, so working ads do not bring one
        // back at once.
        Assert.False(Shows());

        RunSeconds(11);
        Player.isRemoveAds = true;
        Assert.False(Shows());
    }

    [Fact]
    public void APlayerPastTheGateStartsWithAFullCooldown()
    {
        // The level is set before Boot, unlike in the test above, so the player is past the gate
        // as the services start. The first request is then refused and answered at once.
        Enter(500);
        Boot();
        TarnAdHelper.ShowInterstitial(Count, "GameWin");
        Assert.Equal(1, calls);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverLaterUntilOneSucceeds()
    {
        SdkHelper.Build();
        House.Outage = AdOutage.NothingLoads;
        List<float> failures = [];
        House.Rewarded.LoadFailed += _ => failures.Add(Clock.Time);
        // Pairs each failure with the next and rounds the difference, as a retry falls on a frame
        // and not on the exact second.
        int[] Gaps() => [.. failures.Zip(failures.Skip(1), (before, after) => (int)MathF.Round(after - before))];

        // The waits double from 2 up to 64 and stay there. Eight failures have seven gaps, 190
        // seconds in all, which fits within the 200.
        RunUntil(() => failures.Count == 8, withinSeconds: 200);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps());

        House.Outage = AdOutage.None;
        // The longest wait is 64 seconds, so one retry must come in this time.
        RunUntil(TarnAdHelper.IsRewardVideo, withinSeconds: 65);
        failures.Clear();
        House.Outage = AdOutage.NothingLoads;
        SdkHelper.Ad.BeginLoad();
        RunSeconds(3);
        // After a success the waits begin again at 2, not at the 64 reached before.
        Assert.Equal([2], Gaps());
    }

    [Fact]
    public void TheBannerWaitsForItsLevelAndForLoadingAndGoesWithTheAds()
    {
        SdkHelper.Build();
        TarnAdHelper.Init();
        Enter(TarnAdHelper.BannerLevel - 1);
        TarnAdHelper.ShowBanner();
        // Asks the helper and not the strip: a strip that is still loading is not running either,
        // so it could not tell a refusal from a wait.
        Assert.False(((AdHelper_Mediation)SdkHelper.Ad.adHelper).isBannerShow);

        Enter(TarnAdHelper.BannerLevel);
        TarnAdHelper.ShowBanner();
        Assert.False(House.Strip.IsRunning);
        RunFrames(3);
        Assert.True(House.Strip.IsRunning);

        // The flag is set before the banner is hidden, and a new request must then leave it
        // hidden.
        Player.isRemoveAds = true;
        TarnAdHelper.HideBanner();
        TarnAdHelper.ShowBanner();
        Assert.False(House.Strip.IsRunning);
    }

    [Fact]
    public void WithoutASourceOfAdsARewardIsPaidAtOnce()
    {
        // With no mediation configured there is no ad to wait for, so the reward comes within the
        // call and the game's time is not stopped.
        Boot(replace: local => local with { Mediation = null });
        TarnAdHelper.ShowRewardVideo(Count, "MovesAdd");
        Assert.Equal((1, 1f, "empty"), (calls, Clock.Scale, SdkHelper.Ad.GetSdkName(AdType.RewardVideo)));
    }

    [Fact]
    public void EveryTipHasItsIcon() => Assert.All(Tip.All, tip => Assert.NotNull(Kit.Art(tip.Icon)));
}
