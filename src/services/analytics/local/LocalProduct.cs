/*
 * Turns each product-analytics call into one line of the analytics log, packing the enums and
 * names into the event name, separated by colons.
 */
namespace Rv.Sdk.Helper;

/// <summary>Product analytics, written to the analytics log. It has no standing fields to merge an event's with.</summary>
public sealed class LocalProduct(AnalyticsLog log) : IProductSdk
{
    const string Service = "product";

    /// <summary>
    /// Nobody is asked, so the callback runs before this returns.
    /// </summary>
    public void RequestTrackingAuthorization(Action answered) => answered();

    public void Initialize() => log.Write(Service, "start");

    public void RecordImpression(AdInfo ad) => log.Write(Service, $"impression:{ad.Format}", ad.Revenue);

    public void DesignEvent(string name, float value, Dictionary<string, object?> fields, bool mergeFields) =>
        log.Write(Service, name, value, fields);

    /// <summary>
    /// The score becomes the line's value: winning "7" with score 1 gives "progression:Complete:7"
    /// with value 1, while a start has no score and its line has no value.
    /// </summary>
    public void ProgressionEvent(ProgressionStatus status, string name, int? score) =>
        log.Write(Service, $"progression:{status}:{name}", score);

    /// <summary>
    /// A banner shown by sdk S at place P is logged as "ad:Show:Banner:S:P"; when fields is null
    /// the line has no fields object.
    /// </summary>
    public void AdEvent(
        ProductAdAction action,
        ProductAdType type,
        string sdk,
        string place,
        Dictionary<string, object?>? fields,
        bool mergeFields
    ) => log.Write(Service, $"ad:{action}:{type}:{sdk}:{place}", fields: fields);
}
