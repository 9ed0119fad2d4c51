/*
 * Sets the contract between AnalysisHelper_Product, which makes the calls, and the service that
 * carries them out, along with the enums they share.
 */
namespace Rv.Sdk.Helper;

/// <summary>A product-analytics service: design, progression and ad events.</summary>
public interface IProductSdk
{
    /// <summary>
    /// An implementation must call back in the end, since on iOS the service is started from that
    /// callback.
    /// </summary>
    void RequestTrackingAuthorization(Action answered);
    void Initialize();
    void RecordImpression(AdInfo ad);
    void DesignEvent(string name, float value, Dictionary<string, object?> fields, bool mergeFields);
    void ProgressionEvent(ProgressionStatus status, string name, int? score = null);

    void AdEvent(
        ProductAdAction action,
        ProductAdType type,
        string sdk,
        string place,
        Dictionary<string, object?>? fields = null,
        bool mergeFields = false
    );
}

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum ProductAdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    Request,
    Loaded,
}

/// <summary>
/// The numbers matter: AnalysisHelper_Product computes them from AdType by arithmetic, not by name.
/// </summary>
public enum ProductAdType
{
    Undefined = 0,
    RewardedVideo = 2,
    Interstitial = 4,
    Banner = 6,
}
