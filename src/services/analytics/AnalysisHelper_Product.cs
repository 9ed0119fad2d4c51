/*
 * Translates game events, level progress and ad steps into the calls and enums of a
 * product-analytics service. Init starts the service and has the source of ads, if there is one,
 * report its impressions to it. TypeOf and ActionOf do the mapping for both ad overloads.
 */
namespace Rv.Sdk.Helper;

/// <summary>The product-analytics back end.</summary>
public sealed class AnalysisHelper_Product(IProductSdk sdk, IMediationSdk? ads) : AnalysisBaseHelper
{
    public override void Init()
    {
        // On iOS the service starts only when the tracking request is answered, as Initialize is
        // passed along as the callback.
        if (OperatingSystem.IsIOS())
            sdk.RequestTrackingAuthorization(sdk.Initialize);
        else
            sdk.Initialize();
        ads?.ListenForRevenue(sdk.RecordImpression);
    }

    public override void OnEvent(string _event, Dictionary<string, object?> _params) =>
        sdk.DesignEvent(_event, 1, _params, mergeFields: false);

    public override void OnLevelBegin(string _levelName) => sdk.ProgressionEvent(ProgressionStatus.Start, _levelName);

    public override void OnLevelComplete(string _levelName) =>
        sdk.ProgressionEvent(ProgressionStatus.Complete, _levelName, score: 1);

    /// <summary>
    /// The score is 1 here as for a win, so only the status tells the two apart; the reason is not
    /// passed on.
    /// </summary>
    public override void OnLevelFail(string _levelName, string _reason) =>
        sdk.ProgressionEvent(ProgressionStatus.Fail, _levelName, score: 1);

    public override void OnAdEvent(AdType adType, AdStatus _status, string _place, string _sdk, string _info) =>
        sdk.AdEvent(ActionOf(_status), TypeOf(adType), _sdk, _place);

    public override void OnAdEvent(
        AdType adType,
        AdStatus _status,
        string _place,
        string _sdk,
        Dictionary<string, object?> _params
    ) => sdk.AdEvent(ActionOf(_status), TypeOf(adType), _sdk, _place, _params, mergeFields: false);

    /// <summary>
    /// The two enums run in opposite directions: 0 becomes 6 (Banner), 1 becomes 4 (Interstitial)
    /// and 2 becomes 2 (RewardedVideo). Renumbering either enum breaks this without a compile
    /// error. An undeclared type gives Undefined.
    /// </summary>
    static ProductAdType TypeOf(AdType type) =>
        Enum.IsDefined(type) ? (ProductAdType)(6 - 2 * (int)type) : ProductAdType.Undefined;

    /// <summary>
    /// Reward and Close have no action here, so they are sent as Undefined rather than left out.
    /// </summary>
    static ProductAdAction ActionOf(AdStatus status) =>
        status switch
        {
            AdStatus.Playing => ProductAdAction.Show,
            AdStatus.Ready => ProductAdAction.Request,
            AdStatus.PlayFail => ProductAdAction.FailedShow,
            AdStatus.Loaded => ProductAdAction.Loaded,
            AdStatus.Click => ProductAdAction.Clicked,
            _ => ProductAdAction.Undefined,
        };
}
