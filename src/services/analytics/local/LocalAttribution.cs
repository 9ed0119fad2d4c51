/*
 * Writes attribution events to the analytics log through one private Write, which drops them while
 * the opt-out key is in Preferences. GetInstance returns this same object for any key, so the
 * store and the subscription flag survive the repeated connecting on each resume.
 */
namespace Rv.Sdk.Helper;

/// <summary>Install attribution, written to the analytics log unless the player has opted out, in this run or an earlier one.</summary>
public sealed class LocalAttribution(AnalyticsLog log) : IAttributionSdk
{
    const string Service = "attribution";
    const string OptedOutKey = "Attribution_OptedOut";

    SdkPlatform store;
    bool isSubscribed;

    public IAttributionSdk GetInstance(string key) => this;

    public void SetAppStore(SdkPlatform store) => this.store = store;

    public void Connect() => Write("connect", fields: new() { ["store"] = store });

    public void SubscribeImpressions(IMediationSdk ads)
    {
        // Subscribing happens on every resume, and a second listener would log each impression
        // twice. The listener stays after an opt-out, but Write checks the key each time.
        if (!isSubscribed)
            ads.ListenForRevenue(ad => Write($"impression:{ad.Format}", ad.Revenue));
        isSubscribed = true;
    }

    public void SendEvent(string name, string value) => Write(name, fields: new() { ["value"] = value });

    public void OptIn()
    {
        // The key goes first, or Write would drop the "opt-in" line; OptOut writes its line before
        // setting the key for the same reason.
        Preferences.Remove(OptedOutKey);
        Write("opt-in");
    }

    public void OptOut()
    {
        Write("opt-out");
        Preferences.SetInt(OptedOutKey, 1);
    }

    void Write(string name, double? value = null, Dictionary<string, object?>? fields = null)
    {
        // Only the presence of the key counts, not its value.
        if (!Preferences.Has(OptedOutKey))
            log.Write(Service, name, value, fields);
    }
}
