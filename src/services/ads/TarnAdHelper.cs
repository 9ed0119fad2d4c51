/// <summary>
/// The game's only way to an ad. It decides whether an interstitial or the banner may show and whether a ticket stands
/// in for a rewarded ad, stops game time while one plays, and reports every step to analytics.
/// </summary>
public static class TarnAdHelper
{
    /// <summary>The real time of the last interstitial, shown or failed, or of the last reward earned.</summary>
    public static float AdTime;
    public static bool CanShowInterstitial;

    /// <summary>Seconds that must pass after <see cref="AdTime"/> before the next interstitial.</summary>
    public static float InterstitialCd = 60;

    /// <summary>The normal level id from which interstitials show.</summary>
    public static int InterstitialLevel = 8;

    /// <summary>The normal level id from which the banner shows.</summary>
    public static int BannerLevel = 5;

    static AdHelper Ad => SdkHelper.Ad;
    static int LastNormalLevel => LevelSetting.GetLevelLastId(LevelType.Normal);
    static bool AreAdsRemoved => GlobalSetting.PlayerSetting.isRemoveAds;

    public static void Init()
    {
        CanShowInterstitial = true;
        var config = DataTables.I.Get<GameConfig>();
        InterstitialCd = config.interstitial_show_cd;
        InterstitialLevel = config.first_interstitial_show_level;
        BannerLevel = config.banner_show_level;

        // A player who is past the gate already gets a full cooldown at the start of a run.
        AdTime = LastNormalLevel < InterstitialLevel ? -InterstitialCd : 0;
    }

    /// <summary>Runs the callback when the interstitial is over, or at once when none shows.</summary>
    public static void ShowInterstitial(Action? callback, string adPlace)
    {
        bool isDue = LastNormalLevel >= InterstitialLevel && Clock.RealTime - AdTime > InterstitialCd;
        if (AreAdsRemoved || !isDue || !TryInterstitial(callback, adPlace))
            callback?.Invoke();
    }

    /// <summary>Runs the callback when the reward is earned or a ticket is spent on it, and otherwise never.</summary>
    public static void ShowRewardVideo(Action? callback, string adPlace)
    {
        if (GameHelper.UseTicket(true))
        {
            callback?.Invoke();
            return;
        }
        string sdk = Ad.GetSdkName(AdType.RewardVideo);
        OnAdEvent(AdType.RewardVideo, AdStatus.Ready, adPlace, sdk);
        if (!Ad.IsRewardReady())
        {
            UITostaManager.instance.ShowToast("Ads Is Loading");
            return;
        }
        OnAdEvent(AdType.RewardVideo, AdStatus.Playing, adPlace, sdk);
        Clock.Scale = 0;
        Ad.ShowRewardVideo(OnStatus);

        void OnStatus(AdType type, AdStatus status, string? info)
        {
            switch (status)
            {
                case AdStatus.LoadFail:
                    OnAdEvent(type, status, adPlace, sdk, "Type", info);
                    break;
                case AdStatus.Reward:
                    AdTime = Clock.RealTime;
                    Clock.Scale = 1;
                    OnAdEvent(type, status, adPlace, sdk);
                    callback?.Invoke();
                    break;
                case AdStatus.Close or AdStatus.PlayFail:
                    Clock.Scale = 1;
                    break;
            }
        }
    }

    public static bool IsRewardVideo() => Ad?.IsRewardReady() ?? false;

    public static void ShowBanner()
    {
        if (LastNormalLevel >= BannerLevel && !AreAdsRemoved)
            Ad?.ShowBanner();
    }

    public static void HideBanner() => Ad?.HideBanner();

    public static void OnAdEvent(AdType type, AdStatus status, string place, string sdk)
    {
        OnAdEvent(type, status, place, sdk, GameHelper.GetLevelKey(), GameHelper.LevelFormat(GameHelper.GetLevel()));
        if (status is AdStatus.Close or AdStatus.Reward)
            GameHelper.OnCustomLevelEvent($"{type}_AllEnd");
        else if (status == AdStatus.Playing)
            GameHelper.OnCustomLevelEvent($"{type}_AllStart");
    }

    public static void OnAdEvent(
        AdType type,
        AdStatus status,
        string place,
        string sdk,
        string param_name,
        string? params_value
    ) =>
        SdkHelper.Analysis.OnAdEvent(
            type,
            status,
            place,
            sdk,
            new Dictionary<string, object?> { [param_name] = params_value }
        );

    public static void ResetAdLock() => SdkHelper.instance.InterstitialLock = false;

    public static void CleanAdTime()
    {
        if (GameDefine.level_progress == 0)
            AdTime = Clock.RealTime;
    }

    public static void ResetAdTime()
    {
        if (GameDefine.level_progress == 0)
            AdTime = -99;
    }

    static bool TryInterstitial(Action? callback, string adPlace)
    {
        string sdk = Ad.GetSdkName(AdType.Interstitial);
        OnAdEvent(AdType.Interstitial, AdStatus.Ready, adPlace, sdk);
        if (!Ad.IsInterstitialReady())
            return false;
        AdTime = Clock.RealTime;
        OnAdEvent(AdType.Interstitial, AdStatus.Playing, adPlace, sdk);
        Ad.ShowInterstitial(OnStatus);
        return true;

        void OnStatus(AdType type, AdStatus status, string? info)
        {
            if (status == AdStatus.LoadFail)
                OnAdEvent(type, status, adPlace, sdk, "Type", info);
            if (status is not (AdStatus.Close or AdStatus.PlayFail))
                return;
            callback?.Invoke();
            if (status == AdStatus.Close)
                OnAdEvent(type, status, adPlace, sdk);
            AdTime = Clock.RealTime;
        }
    }
}
