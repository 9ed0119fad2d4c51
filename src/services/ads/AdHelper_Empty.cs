namespace Rv.Sdk.Helper;

/// <summary>The back end of a game without a source of ads: every ad is ready, and over at once.</summary>
public sealed class AdHelper_Empty : IAdCommpent
{
    public IAdHelperCallback adHelperCallback { get; set; } = null!;

    public void Init() { }

    public void BeginLoad() { }

    public bool IsRewardReady() => true;

    public bool IsInterstitialReady() => true;

    public void ShowBanner() { }

    public void HideBanner() { }

    public void ShowInterstitial()
    {
        adHelperCallback.Interstitial(AdType.Interstitial, AdStatus.Playing, null);
        adHelperCallback.Interstitial(AdType.Interstitial, AdStatus.Close, null);
    }

    public void ShowRewardVideo()
    {
        adHelperCallback.RewardedVideo(AdType.RewardVideo, AdStatus.Playing, null);
        adHelperCallback.RewardedVideo(AdType.RewardVideo, AdStatus.Reward, null);
    }

    public void SetGDPRFlag(bool isConsent) { }

    public string GetSdkName(AdType type) => "empty";
}
