namespace Rv.Sdk.Helper;

public enum SdkPlatform
{
    Android,
    IOS,
}

/// <summary>One platform's identifiers. The local services need no keys, and none may ever be logged.</summary>
public sealed class RvSdkSettingNode
{
    public SdkPlatform platform;
    public string MediationKey = "";
    public string Mediation_Banner = "";
    public string Mediation_Interstitial = "";
    public string Mediation_RewardedAd = "";
    public string AdNetworkAppId = "";
    public string ChannelKey = "";
    public string AttributionKey = "";
    public string AppEventsId = "";
    public string ProductKey = "";
    public string ProductSecretKey = "";
}
