namespace Rv.Sdk.Helper;

/// <summary>A service that tells where an install came from.</summary>
public interface IAttributionSdk
{
    IAttributionSdk GetInstance(string key);
    void SetAppStore(SdkPlatform store);
    void Connect();

    /// <summary>Follows the impressions of a source of ads. Asking twice changes nothing.</summary>
    void SubscribeImpressions(IMediationSdk ads);
    void SendEvent(string name, string value);
    void OptIn();
    void OptOut();
}

/// <summary>The install-attribution back end. It connects again on every resume.</summary>
public sealed class AnalysisHelper_Attribution(IAttributionSdk sdk, IMediationSdk? ads) : AnalysisBaseHelper
{
    public IAttributionSdk instance = null!;

    public override void Init()
    {
        instance = sdk.GetInstance(SdkHelper.Setting.AttributionKey);
        instance.SetAppStore(SdkPlatform.Android);
        instance.Connect();
        if (ads is not null)
            instance.SubscribeImpressions(ads);
    }

    public override void OnApplication(bool isPause)
    {
        if (!isPause)
            Init();
    }

    /// <summary>Reports the fifth and the tenth level, if they are won on the first day.</summary>
    public override void OnLevelComplete(string _levelName)
    {
        if (GameDefine.level_progress is not (4 or 9) || DateHelper.I.GetDayNumber() != 0)
            return;
        string label = GameHelper.LevelFormat(GameDefine.level_progress + 1);
        instance.SendEvent("LevelComplete_" + label, label);
    }

    public override void OnGDPRSet(bool isAgree)
    {
        if (isAgree)
            instance.OptIn();
        else
            instance.OptOut();
    }
}
