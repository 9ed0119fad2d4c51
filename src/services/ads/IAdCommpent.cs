namespace Rv.Sdk.Helper;

/// <summary>An ad back end.</summary>
public interface IAdCommpent
{
    IAdHelperCallback adHelperCallback { get; set; }

    void Init();
    void BeginLoad();
    bool IsRewardReady();
    bool IsInterstitialReady();
    void ShowBanner();
    void HideBanner();
    void ShowInterstitial();
    void ShowRewardVideo();
    void SetGDPRFlag(bool isConsent);
    string GetSdkName(AdType type);
}

/// <summary>Receives what an ad back end has to report.</summary>
public interface IAdHelperCallback
{
    void RewardedVideo(AdType type, AdStatus status, string? info);
    void Interstitial(AdType type, AdStatus status, string? info);
    void Banner(AdType type, AdStatus status);
}
