using Rv.Sdk.Helper;

namespace Rollhome.Playtest;

/// <summary>The command that chooses what becomes of the ads from now on.</summary>
internal static class AdCommands
{
    private enum Outcome
    {
        Ok,
        None,
        Fail,
        Skip,
    }

    private static HouseAds House =>
        Scenes.Find<HouseAds>() ?? throw new PlaytestFailure("expected a scene with ads, but this one has none");

    [Command("ads")]
    private static void Ads(Player player, Outcome outcome)
    {
        HouseAds ads = House;
        bool wasEmpty = ads.Outage == AdOutage.NothingLoads;
        ads.Outage = outcome switch
        {
            Outcome.None => AdOutage.NothingLoads,
            Outcome.Fail => AdOutage.NothingPlays,
            _ => AdOutage.None,
        };
        foreach (AdEvents format in new[] { ads.Interstitial, ads.Rewarded })
        {
            format.Displayed -= CloseEarly;
            if (outcome == Outcome.Skip)
                format.Displayed += CloseEarly;
        }

        // The next line must not have to wait out the delay before a retry.
        if (wasEmpty)
            SdkHelper.Ad.BeginLoad();
        player.RunFrames(2);
    }

    private static void CloseEarly(AdInfo ad) => Scheduler.Call(Wait.RealSeconds(0.25f), House.Card.CloseAd);
}
