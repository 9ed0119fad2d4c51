/*
 * Reports the revenue of each ad impression to an app-analytics service. Init has the service
 * check its dependencies and, once the source of ads is initialized, starts listening for revenue.
 * A resume calls Init as well, so isInit lets the work happen only once.
 */
namespace Rv.Sdk.Helper;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>An app-analytics service, which must check what it depends on before it has an app.</summary>
public interface IAppAnalyticsSdk
{
    object DefaultApp { get; }

    void CheckAndFixDependencies(Action<DependencyStatus> done);
    void LogEvent(string name, Dictionary<string, object?> parameters);
}

/// <summary>The app-analytics back end, which is told of ad revenue and nothing else.</summary>
public sealed class AnalysisHelper_AppAnalytics(IAppAnalyticsSdk sdk, IMediationSdk? ads) : AnalysisBaseHelper
{
    public long first_login_time;
    public object? app;
    public bool isInit;

    public override void Init()
    {
        if (isInit)
            return;
        // Without this flag each resume would add another listener, and one impression would be
        // logged several times.
        isInit = true;
        sdk.CheckAndFixDependencies(OnDependenciesChecked);
        // When ads is null the whole statement is skipped, so the lambda can use ads without a
        // check.
        ads?.Initialized += () => ads.ListenForRevenue(OnAdRevenuePaidEvent);
    }

    public override void OnApplication(bool isPause)
    {
        if (!isPause)
            Init();
    }

    /// <summary>
    /// The revenue is passed on unconverted and labelled USD, so ad.Revenue has to be in dollars.
    /// </summary>
    public void OnAdRevenuePaidEvent(AdInfo ad) =>
        sdk.LogEvent(
            "ad_impression",
            new()
            {
                ["ad_platform"] = "Mediation",
                ["ad_source"] = ad.Network,
                ["ad_unit_name"] = ad.UnitId,
                ["ad_format"] = ad.Format.ToString(),
                ["value"] = ad.Revenue,
                ["currency"] = "USD",
            }
        );

    /// <summary>
    /// The app stays null unless the check ends in Available; any other status is just logged as an
    /// error.
    /// </summary>
    void OnDependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
            app = sdk.DefaultApp;
        else
            RvDebug.Error($"Could not resolve all app-analytics dependencies: {status}");
    }
}
