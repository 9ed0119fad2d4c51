/*
 * Writes the channel's start and its events to the analytics log; the start line records whether
 * background sessions were enabled by then.
 */
namespace Rv.Sdk.Helper;

/// <summary>Channel analytics, written to the analytics log.</summary>
public sealed class LocalChannel(AnalyticsLog log) : IChannelSdk
{
    const string Service = "channel";

    bool countsBackground;

    public void EnableBackgroundSessions() => countsBackground = true;

    /// <summary>
    /// Only the channel and the background setting are logged; key and extra are left out.
    /// </summary>
    public void Start(string key, string channel, string extra) =>
        log.Write(Service, "start", fields: new() { ["channel"] = channel, ["background"] = countsBackground });

    public void Event(string name, double value, Dictionary<string, object?> parameters) =>
        log.Write(Service, name, value, parameters);
}
