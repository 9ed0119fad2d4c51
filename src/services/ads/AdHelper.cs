namespace Rv.Sdk.Helper;

/// <summary>
/// The facade between the game and the ad back end. The callback of a format's last show stays, and hears all later
/// events of that format too.
/// </summary>
public class AdHelper : SdkBaseHelper, IAdHelperCallback
{
    public IAdCommpent adHelper = null!;
    public Action<AdType, AdStatus, string?>? InterstitialCallback;
    public Action<AdType, AdStatus, string?>? RewardCallback;

    public override void Init()
    {
        adHelper = SdkHelper.Services.Mediation is { } sdk
            ? SdkHelper.instance.Owner.Add(new AdHelper_Mediation(sdk))
            : new AdHelper_Empty();
        adHelper.Init();
        adHelper.adHelperCallback = this;
    }

    public void BeginLoad() => adHelper.BeginLoad();

    public bool IsRewardReady() => adHelper.IsRewardReady();

    public bool IsInterstitialReady() => adHelper.IsInterstitialReady();

    public void ShowBanner() => adHelper.ShowBanner();

    public void HideBanner() => adHelper.HideBanner();

    public string GetSdkName(AdType type) => adHelper.GetSdkName(type);

    public void SetGPDRFlag(bool isConsent) => adHelper.SetGDPRFlag(isConsent);

    /// <summary>Without a ready ad nothing happens, and the callback is never called.</summary>
    public void ShowInterstitial(Action<AdType, AdStatus, string?>? callback)
    {
        if (!IsInterstitialReady())
            return;
        InterstitialCallback = callback;
        adHelper.ShowInterstitial();
    }

    public void ShowRewardVideo(Action<AdType, AdStatus, string?>? callback)
    {
        RewardCallback = callback;
        adHelper.ShowRewardVideo();
    }

    public virtual void RewardedVideo(AdType type, AdStatus status, string? info) =>
        RewardCallback?.Invoke(type, status, info);

    public virtual void Interstitial(AdType type, AdStatus status, string? info) =>
        InterstitialCallback?.Invoke(type, status, info);

    public virtual void Banner(AdType type, AdStatus status) { }
}
