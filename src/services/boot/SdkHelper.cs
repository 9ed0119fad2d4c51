namespace Rv.Sdk.Helper;

/// <summary>
/// The root of the platform services. It outlives every scene, boots the A/B test, the analytics and the ads in that
/// order, and passes pause and resume on to them. Tool scenes may run without it; its statics are then null.
/// </summary>
public sealed partial class SdkHelper : Component
{
    public static SdkHelper instance = null!;
    public static AnalysisHelper Analysis = null!;
    public static AdHelper Ad = null!;
    public static ABTestHelper abTestHelper = null!;
    public static Sdk_ChannelData ChannelData = null!;
    public static RvSdkSettingNode Setting = null!;

    public bool isInit;

    /// <summary>Seconds away from the game beyond which an absence counts as long.</summary>
    public int BackGroundTimeMax = 900;

    /// <summary>Unix seconds at the last pause.</summary>
    public long BackGroundTime;
    public bool InterstitialLock = true;

    /// <summary>The remote-config key of the A/B test; empty for no test.</summary>
    public string? ABTestRemoteConfig;
    public int RemoteConfigDefaultValue = 2;

    public required OutsideServices Outside { get; init; }

    /// <summary>What the back ends talk to.</summary>
    public static OutsideServices Services => instance.Outside;

    public static void ShowAdDebug() => Services.Mediation?.ShowDebugger();

    public void InitHelpers()
    {
        if (isInit)
            return;
        isInit = true;
        ChannelData = new Sdk_ChannelData { channel = NativeHelper.GetAppVersion() };
        Setting = Assets.Require<RvSdkSetting>(nameof(RvSdkSetting)).GetData(SdkPlatform.Android)!;
        abTestHelper = new ABTestHelper();
        abTestHelper.StartAbTest(ABTestRemoteConfig, RemoteConfigDefaultValue);
        Analysis = new AnalysisHelper();
        Analysis.Init();
        Ad = new AdHelper();
        Ad.Init();
    }

    public void CheckBackGround(bool isPause)
    {
        if (isPause)
            BackGroundTime = TimeTools.TimeStampSnd();
        else if (TimeTools.TimeStampSnd() - BackGroundTime > BackGroundTimeMax)
            InterstitialLock = true;
    }

    protected override void Created()
    {
        RvDebug.Info("SdkHelper  OnAwake");
        isInit = false;
        instance = this;
        Scenes.Keep(Owner);
        InitHelpers();
    }

    protected override void Paused(bool isPaused)
    {
        InitHelpers();
        CheckBackGround(isPaused);
        Analysis.OnApplication(isPaused);
        Ad.OnApplication(isPaused);
    }

    protected override void Destroyed() => (instance, Analysis, Ad, abTestHelper) = (null!, null!, null!, null!);
}
