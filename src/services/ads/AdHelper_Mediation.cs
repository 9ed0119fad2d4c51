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

    /// <summary>How many of the two signals of a reward have come since the last show.</summary>
    public int callTimes;
    public bool isBeginLoad;

    readonly FullScreen interstitial = new(
        AdType.Interstitial,
        "Interstitial",
        "Interstitial loaded",
        "Interstitial loaded"
    );
    readonly FullScreen rewarded = new(
        AdType.RewardVideo,
        "Rewarded ad",
        " Rewarded ad loaded",
        "Rewarded ad displayed"
    );

    /// <summary>Interstitial load failures since the last interstitial loaded.</summary>
    public int interstitialRetryAttempt => interstitial.RetryAttempt;

    /// <summary>Rewarded load failures since the last rewarded ad loaded.</summary>
    public int rewardedRetryAttempt => rewarded.RetryAttempt;

    /// <summary>The network of the last interstitial loaded or shown.</summary>
    public string interstitialSdk => interstitial.Network;

    /// <summary>The network of the last rewarded ad loaded or shown.</summary>
    public string rewardSdk => rewarded.Network;

    public IAdHelperCallback adHelperCallback { get; set; } = null!;

    public void Init()
    {
        RvDebug.Info("MediationSdkHelper Init");
        interstitial.Network = rewarded.Network = UnknownNetwork;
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
        Listen(sdk.Interstitial, interstitial);
        Listen(sdk.Rewarded, rewarded, hidden: OnReward);
        sdk.Rewarded.Clicked += _ => RvDebug.Info("Rewarded ad clicked");
        sdk.Rewarded.RewardReceived += _ =>
        {
            RvDebug.Info("Rewarded ad received reward");
            OnReward();
        };
        sdk.CreateBanner(BannerAdUnitId, Align.Bottom, Color.Clear);
        ListenToBanner(sdk.Banner);
        BeginLoad();
    }

    /// <summary>
    /// Keeps one ad of the format loaded: loads again at once after a show, a close or a failure to display, and after
    /// a growing delay when loading fails. <paramref name="hidden"/> runs as the ad goes, before the close is reported.
    /// </summary>
    void Listen(AdEvents events, FullScreen ad, Action? hidden = null)
    {
        events.Loaded += loaded =>
        {
            RvDebug.Info(ad.LoadedLog);
            (ad.RetryAttempt, ad.Network) = (0, loaded.Network);
            Report(ad, AdStatus.Loaded);
        };
        events.LoadFailed += error =>
        {
            LogFailure($"{ad.Name} failed to load", error);
            Retry(() => Load(ad), ++ad.RetryAttempt);
            Report(ad, AdStatus.LoadFail, error.Code.ToString());
        };
        events.DisplayFailed += error =>
        {
            LogFailure($"{ad.Name} failed to display", error);
            Load(ad);
            Report(ad, AdStatus.PlayFail);
        };
        events.Displayed += shown =>
        {
            ad.Network = shown.Network;
            RvDebug.Info(ad.DisplayedLog);
            Report(ad, AdStatus.Playing);
        };
        events.Hidden += _ =>
        {
            RvDebug.Info($"{ad.Name} dismissed");
            Load(ad);
            hidden?.Invoke();
            Report(ad, AdStatus.Close);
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

    void Load(FullScreen ad)
    {
        if (ad.Type == AdType.Interstitial)
            LoadInterstitial();
        else
            LoadRewardedAd();
    }

    void Report(FullScreen ad, AdStatus status, string? info = null)
    {
        if (ad.Type == AdType.Interstitial)
            ReportInterstitial(status, info);
        else
            ReportRewarded(status, info);
    }

    void ReportInterstitial(AdStatus status, string? info = null) =>
        adHelperCallback.Interstitial(AdType.Interstitial, status, info);

    void ReportRewarded(AdStatus status, string? info = null) =>
        adHelperCallback.RewardedVideo(AdType.RewardVideo, status, info);

    static void LogFailure(string what, AdError error)
    {
        RvDebug.Info($"{what} with error code: {error.Code}");
        RvDebug.Info($"{what} with error info: {error.Info}");
    }

    /// <summary>What one format of full-screen ad keeps, and the words its log uses.</summary>
    sealed class FullScreen(AdType type, string name, string loadedLog, string displayedLog)
    {
        public AdType Type => type;
        public string Name => name;
        public string LoadedLog => loadedLog;
        public string DisplayedLog => displayedLog;
        public int RetryAttempt;
        public string Network = UnknownNetwork;
    }
}
