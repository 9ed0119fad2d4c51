namespace Rv.Sdk.Helper;

/// <summary>Install attribution, written to the analytics log until the player opts out.</summary>
public sealed class LocalAttribution(AnalyticsLog log) : IAttributionSdk
{
    const string Service = "attribution";

    SdkPlatform store;
    bool isSubscribed;
    bool isOptedOut;

    public IAttributionSdk GetInstance(string key) => this;

    public void SetAppStore(SdkPlatform store) => this.store = store;

    public void Connect() => Write("connect", fields: new() { ["store"] = store });

    public void SubscribeImpressions(IMediationSdk ads)
    {
        if (!isSubscribed)
            ads.ListenForRevenue(ad => Write($"impression:{ad.Format}", ad.Revenue));
        isSubscribed = true;
    }

    public void SendEvent(string name, string value) => Write(name, fields: new() { ["value"] = value });

    public void OptIn()
    {
        isOptedOut = false;
        Write("opt-in");
    }

    public void OptOut()
    {
        Write("opt-out");
        isOptedOut = true;
    }

    void Write(string name, double? value = null, Dictionary<string, object?>? fields = null)
    {
        if (!isOptedOut)
            log.Write(Service, name, value, fields);
    }
}
