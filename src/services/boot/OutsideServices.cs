namespace Rv.Sdk.Helper;

/// <summary>Every outside service that the back ends talk to.</summary>
/// <param name="Mediation">The source of ads; without one, every ad counts as watched at once.</param>
public sealed record OutsideServices(
    IMediationSdk? Mediation,
    IRemoteConfig RemoteConfig,
    IAppEventsSdk AppEvents,
    IProductSdk Product,
    IAttributionSdk Attribution,
    IChannelSdk Channel,
    IAppAnalyticsSdk AppAnalytics,
    IReviewService Review
)
{
    /// <summary>The services of a game without a server: nothing that they are told leaves the data folder.</summary>
    public static OutsideServices Local(HouseAds ads)
    {
        string folder = Runtime.Host.DataFolder;
        var log = new AnalyticsLog(Path.Combine(folder, AnalyticsLog.FileName));
        return new(
            ads,
            new FileRemoteConfig(Path.Combine(folder, FileRemoteConfig.FileName)),
            new LocalAppEvents(log),
            new LocalProduct(log),
            new LocalAttribution(log),
            new LocalChannel(log),
            new LocalAppAnalytics(log),
            new LocalReview()
        );
    }
}
