/*
 * Starts a channel-analytics service and turns game events and ad steps into its named events.
 * Init starts it under the plain channel, unless an A/B test is on; InitByAbTest then starts it
 * under the channel with the variant added. Both go through Start, and the ad overloads build a
 * name and go through OnEvent.
 */
namespace Rv.Sdk.Helper;

/// <summary>A service that counts events by release channel.</summary>
public interface IChannelSdk
{
    void EnableBackgroundSessions();
    void Start(string key, string channel, string extra);
    void Event(string name, double value, Dictionary<string, object?> parameters);
}

/// <summary>The channel-analytics back end. With an A/B test it starts only once the variant is known.</summary>
public sealed class AnalysisHelper_Channel(IChannelSdk sdk) : AnalysisBaseHelper
{
    public string key = "_Null_";

    public override void Init()
    {
        if (SdkHelper.abTestHelper.IsAbTest)
            return;
        Start(SdkHelper.ChannelData.channel);
        RvDebug.Info("Init: ");
    }

    public override void InitByAbTest()
    {
        // The invariant culture keeps the channel name the same on every device, whatever its
        // number format: channel "store" with value 2 gives "store_2".
        string channel = FormattableString.Invariant(
            $"{SdkHelper.ChannelData.channel}_{SdkHelper.abTestHelper.RemoteConfigValue}"
        );
        Start(channel);
        RvDebug.Info("InitByAbTest: " + channel);
    }

    public override void OnEvent(string _event, Dictionary<string, object?> _params) => sdk.Event(_event, 0, _params);

    public override void OnAdEvent(AdType adType, AdStatus _status, string _place, string _sdk, string _info) =>
        OnEvent($"{adType}_{WordFor(_status)}", new() { ["Lv"] = _info, ["Placement"] = _place });

    /// <summary>
    /// Here the place is part of the name, while the overload above sends it as a field: type T at
    /// place P, when it starts playing, is "T_P_Start" here and "T_Start" there.
    /// </summary>
    public override void OnAdEvent(
        AdType adType,
        AdStatus _status,
        string _place,
        string _sdk,
        Dictionary<string, object?> _params
    ) => OnEvent($"{adType}_{_place}_{WordFor(_status)}", _params);

    /// <summary>
    /// Reward and Close share a word, so an ad that reports both counts as two "End" events. A
    /// status without a word of its own is still sent, as "Undefine".
    /// </summary>
    static string WordFor(AdStatus status) =>
        status switch
        {
            AdStatus.Playing => "Start",
            AdStatus.Ready => "Logic",
            AdStatus.Reward or AdStatus.Close => "End",
            _ => "Undefine",
        };

    void Start(string channel)
    {
        key = SdkHelper.Setting.ChannelKey;
        // This has to come before Start, since LocalChannel writes the setting into its start
        // line.
        sdk.EnableBackgroundSessions();
        sdk.Start(key, channel, "");
    }
}
