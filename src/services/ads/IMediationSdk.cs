namespace Rv.Sdk.Helper;

/// <summary>A source of ads. It answers through its events, and never before the call that asked has returned.</summary>
public interface IMediationSdk
{
    event Action? Initialized;

    AdEvents Interstitial { get; }
    AdEvents Rewarded { get; }
    AdEvents Banner { get; }
    AdEvents MRec { get; }

    void Initialize(string key);
    void SetUserConsent(bool isConsent);
    void Load(AdType type, string unitId);
    bool IsReady(string unitId);
    void Show(string unitId);

    /// <summary>Makes a banner, which loads by itself and is hidden until it is made visible.</summary>
    void CreateBanner(string unitId, Align place, Color background);
    void SetVisible(string unitId, bool isVisible);
    void ShowDebugger();

    /// <summary>Tells a developer about the ad that played last.</summary>
    void ShowCreativeDebugger();

    /// <summary>Lets a player who has answered before answer again; calls back with what went wrong, if anything.</summary>
    void ShowConsentFlow(Action<string?> completed);
}

public sealed record AdInfo(string UnitId, AdType Format, string Network, double Revenue);

public enum AdErrorCode
{
    NoFill,
    DisplayFailed,
}

public sealed record AdError(AdErrorCode Code, string Info);

/// <summary>What can happen to the ads of one format. The source calls these; its listeners add to them.</summary>
public sealed class AdEvents
{
    public Action<AdInfo>? Loaded;
    public Action<AdError>? LoadFailed;
    public Action<AdInfo>? Displayed;
    public Action<AdError>? DisplayFailed;
    public Action<AdInfo>? Clicked;
    public Action<AdInfo>? Hidden;
    public Action<AdInfo>? RewardReceived;
    public Action<AdInfo>? RevenuePaid;
}

public static class MediationSdkExtensions
{
    /// <summary>Calls the listener for every paid impression, of whatever format.</summary>
    public static void ListenForRevenue(this IMediationSdk sdk, Action<AdInfo> listener)
    {
        foreach (AdEvents format in new[] { sdk.Interstitial, sdk.Rewarded, sdk.Banner, sdk.MRec })
            format.RevenuePaid += listener;
    }
}
