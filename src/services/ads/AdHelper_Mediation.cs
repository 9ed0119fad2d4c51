namespace Rv.Sdk.Helper;

/// <summary>
/// The back end that drives a source of ads. It keeps one interstitial and one rewarded ad loaded, loads again after
/// a failure with a growing delay, and holds the banner at the bottom of the screen.
/// </summary>
public sealed class AdHelper_Mediation(IMediationSdk sdk) : Component, IAdCommpent
{
    const string UnknownNetwork = "mediation";
    const int LongestRetryPower = 6;
    const int RewardPaid = -999;

    public string MediationSdkKey = "";
    public string InterstitialAdUnitId = "";
    public string RewardedAdUnitId = "";
    public string BannerAdUnitId = "";
    public string MRecAdUnitId = "";
    public bool isMRecShowing;

    /// <summary>The game wants the banner, whether or not one has loaded.</summary>
    public bool isBannerShow;
    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;

    /// <summary>How many of the two signals of a reward have come since the last show.</summary>
    public int callTimes;
    public string interstitialSdk = "";
    public string rewardSdk = "";
    public bool isBeginLoad;

    public IAdHelperCallback adHelperCallback { get; set; } = null!;

    public void Init()
    {
        RvDebug.Info("MediationSdkHelper Init");
        interstitialSdk = rewardSdk = UnknownNetwork;
        ApplyKeys();
        sdk.Initialized += OnInitialized;
        sdk.Initialize(MediationSdkKey);
    }

    public void ApplyKeys()
    {
        RvSdkSettingNode setting = SdkHelper.Setting;
        MediationSdkKey = setting.MediationKey;
        InterstitialAdUnitId = setting.Mediation_Interstitial;
        RewardedAdUnitId = setting.Mediation_RewardedAd;
        BannerAdUnitId = setting.Mediation_Banner;
        MRecAdUnitId = "ENTER_MREC_AD_UNIT_ID_HERE";
    }

    public void BeginLoad()
    {
        isBeginLoad = true;
        RvDebug.Info("BeginLoad");
        LoadInterstitial();
        LoadRewardedAd();
        ShowBannerIfWanted();
    }

    public void LoadInterstitial() => sdk.Load(AdType.Interstitial, InterstitialAdUnitId);

    public void LoadRewardedAd() => sdk.Load(AdType.RewardVideo, RewardedAdUnitId);

    public bool IsRewardReady() => sdk.IsReady(RewardedAdUnitId);

    public bool IsInterstitialReady() => sdk.IsReady(InterstitialAdUnitId);

    public void ShowBanner()
    {
        if (isBannerShow)
            return;
        isBannerShow = true;
        if (isBeginLoad)
            ShowBannerIfWanted();
    }

    public void HideBanner()
    {
        if (!isBannerShow)
            return;
        isBannerShow = false;
        sdk.SetVisible(BannerAdUnitId, false);
    }

    public void ToggleMRecVisibility() => sdk.SetVisible(MRecAdUnitId, isMRecShowing = !isMRecShowing);

    public void ShowInterstitial()
    {
        if (IsInterstitialReady())
            sdk.Show(InterstitialAdUnitId);
        else
            ReportInterstitial(AdStatus.PlayFail);
    }

    public void ShowRewardVideo()
    {
        if (!IsRewardReady())
        {
            ReportRewarded(AdStatus.PlayFail);
            return;
        }
        callTimes = 0;
        sdk.Show(RewardedAdUnitId);
        RvDebug.Info("ShowRewardedAd");
    }

    public void SetGDPRFlag(bool isConsent) => sdk.SetUserConsent(isConsent);

    public string GetSdkName(AdType type) =>
        type switch
        {
            AdType.RewardVideo => rewardSdk,
            AdType.Interstitial => interstitialSdk,
            _ => UnknownNetwork,
        };

    /// <summary>A reward is paid once the ad has both earned it and gone away, in either order.</summary>
    public void OnReward()
    {
        if (callTimes++ != 1)
            return;
        callTimes = RewardPaid;
        ReportRewarded(AdStatus.Reward);
    }

    void OnInitialized()
    {
        RvDebug.Info("Mediation SDK Initialized");
        ListenToInterstitials(sdk.Interstitial);
        ListenToRewardedAds(sdk.Rewarded);
        sdk.CreateBanner(BannerAdUnitId, Align.Bottom, Color.Clear);
        ListenToBanner(sdk.Banner);
        BeginLoad();
    }

    void ListenToInterstitials(AdEvents events)
    {
        events.Loaded += ad =>
        {
            RvDebug.Info("Interstitial loaded");
            (interstitialRetryAttempt, interstitialSdk) = (0, ad.Network);
            ReportInterstitial(AdStatus.Loaded);
        };
        events.LoadFailed += error =>
        {
            LogFailure("Interstitial failed to load", error);
            Retry(LoadInterstitial, ++interstitialRetryAttempt);
            ReportInterstitial(AdStatus.LoadFail, error.Code.ToString());
        };
        events.DisplayFailed += error =>
        {
            LogFailure("Interstitial failed to display", error);
            LoadInterstitial();
            ReportInterstitial(AdStatus.PlayFail);
        };
        events.Displayed += ad =>
        {
            interstitialSdk = ad.Network;
            RvDebug.Info("Interstitial loaded");
            ReportInterstitial(AdStatus.Playing);
        };
        events.Hidden += _ =>
        {
            RvDebug.Info("Interstitial dismissed");
            LoadInterstitial();
            ReportInterstitial(AdStatus.Close);
        };
    }

    void ListenToRewardedAds(AdEvents events)
    {
        events.Loaded += ad =>
        {
            RvDebug.Info(" Rewarded ad loaded");
            (rewardedRetryAttempt, rewardSdk) = (0, ad.Network);
            ReportRewarded(AdStatus.Loaded);
        };
        events.LoadFailed += error =>
        {
            LogFailure("Rewarded ad failed to load", error);
            Retry(LoadRewardedAd, ++rewardedRetryAttempt);
            ReportRewarded(AdStatus.LoadFail, error.Code.ToString());
        };
        events.DisplayFailed += error =>
        {
            LogFailure("Rewarded ad failed to display", error);
            LoadRewardedAd();
            ReportRewarded(AdStatus.PlayFail);
        };
        events.Displayed += ad =>
        {
            RvDebug.Info("Rewarded ad displayed");
            rewardSdk = ad.Network;
            ReportRewarded(AdStatus.Playing);
        };
        events.Clicked += _ => RvDebug.Info("Rewarded ad clicked");
        events.Hidden += _ =>
        {
            RvDebug.Info("Rewarded ad dismissed");
            LoadRewardedAd();
            OnReward();
            ReportRewarded(AdStatus.Close);
        };
        events.RewardReceived += _ =>
        {
            RvDebug.Info("Rewarded ad received reward");
            OnReward();
        };
    }

    void ListenToBanner(AdEvents events)
    {
        events.Loaded += _ =>
        {
            RvDebug.Info(" Banner ad loaded");
            ShowBannerIfWanted();
        };
        events.LoadFailed += error => LogFailure("Banner ad failed to load", error);
    }

    void ShowBannerIfWanted()
    {
        if (isBannerShow)
            sdk.SetVisible(BannerAdUnitId, true);
    }

    void Retry(Action load, int failures) =>
        Scheduler.Call(Wait.Seconds(1 << Math.Min(LongestRetryPower, failures)), load, this);

    void ReportInterstitial(AdStatus status, string? info = null) =>
        adHelperCallback.Interstitial(AdType.Interstitial, status, info);

    void ReportRewarded(AdStatus status, string? info = null) =>
        adHelperCallback.RewardedVideo(AdType.RewardVideo, status, info);

    static void LogFailure(string what, AdError error)
    {
        RvDebug.Info($"{what} with error code: {error.Code}");
        RvDebug.Info($"{what} with error info: {error.Info}");
    }
}
