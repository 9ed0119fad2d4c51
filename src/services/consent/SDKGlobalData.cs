public delegate void SDKGlobalDataInitDelegate();

/// <summary>Holds the player's privacy consent, stores it, and passes it on to the ads and the analytics.</summary>
public sealed class SDKGlobalData : Component
{
    public static SDKGlobalData instance = null!;

    /// <summary>The preference key. Its text is agreed, analytics and ads, as in "True/True/False".</summary>
    public string GDPR = "GDPR_store";
    public SDKGlobalDataInitDelegate? initDelegate;
    public bool isAleadyPrivacyPanelShow;
    public bool isAleadyLoadADS;
    public bool isAleadyAagree;
    public bool isGDPRUser;
    public bool isAnalyticsOKAllow = true;
    public bool isADSAllow = true;

    /// <summary>The player refused in this run, and was left with the reminder.</summary>
    public bool isArriveGDPRBanner;
    public bool isFromSetPanel;
    public PrivacyPanel? privacyPanel;

    public static SDKGlobalData Instance
    {
        get => instance;
        set => instance = value;
    }

    public bool IsAleadyPrivacyPanelShow
    {
        get => isAleadyPrivacyPanelShow;
        set => isAleadyPrivacyPanelShow = value;
    }

    public bool IsAleadyInitADS
    {
        get => isAleadyLoadADS;
        set => isAleadyLoadADS = value;
    }

    public bool IsGDPRUser
    {
        get => isGDPRUser;
        set => isGDPRUser = value;
    }

    public bool IsArriveGDPRBanner
    {
        get => isArriveGDPRBanner;
        set => isArriveGDPRBanner = value;
    }

    public bool IsFromSetPanel
    {
        get => isFromSetPanel;
        set => isFromSetPanel = value;
    }

    /// <summary>Setting it is the player's answer. A first yes allows everything; ads load on a refusal too.</summary>
    public bool IsAleadyAgree
    {
        get => isAleadyAagree;
        set
        {
            if (value && !isAleadyAagree)
                isAnalyticsOKAllow = isADSAllow = true;
            isAleadyAagree = value;
            Store();
            SdkHelper.Ad.SetGPDRFlag(isADSAllow);
            if (!isAleadyLoadADS)
                LoadAds();
            SdkHelper.Analysis.OnGDPRSet(isAnalyticsOKAllow);
        }
    }

    public bool IsAnalyticsAllow
    {
        get => isAnalyticsOKAllow;
        set
        {
            isAnalyticsOKAllow = value;
            Store();
        }
    }

    public bool IsADAllow
    {
        get => isADSAllow;
        set
        {
            isADSAllow = value;
            Store();
        }
    }

    /// <summary>Begins the consent flow, for a player in a region that asks for one.</summary>
    public void OnCheck()
    {
        isGDPRUser = true;
        if (!isAleadyAagree)
        {
            Show();
            return;
        }
        SdkHelper.Ad.SetGPDRFlag(isADSAllow);
        LoadAds();
        initDelegate?.Invoke();
    }

    public void Show() => privacyPanel?.Show();

    protected override void Created()
    {
        instance = this;
        Read();
        Scenes.Keep(Owner);
    }

    protected override void Destroyed() => instance = null!;

    void LoadAds()
    {
        isAleadyLoadADS = true;
        SdkHelper.Ad.BeginLoad();
    }

    // Anything but three boolean words leaves the player undecided.
    void Read()
    {
        if (
            Preferences.GetString(GDPR).Split('/') is [var first, var second, var third]
            && bool.TryParse(first, out bool agreed)
            && bool.TryParse(second, out bool analytics)
            && bool.TryParse(third, out bool ads)
        )
            (isAleadyAagree, isAnalyticsOKAllow, isADSAllow) = (agreed, analytics, ads);
    }

    void Store() => Preferences.SetString(GDPR, $"{isAleadyAagree}/{isAnalyticsOKAllow}/{isADSAllow}");
}
