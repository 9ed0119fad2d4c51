/*
 * Writes app events to the analytics log under one service name, and counts as started as soon as
 * Initialize is called.
 */
namespace Rv.Sdk.Helper;

/// <summary>App events, written to the analytics log.</summary>
public sealed class LocalAppEvents(AnalyticsLog log) : IAppEventsSdk
{
    const string Service = "app-events";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action done)
    {
        // Set before the callback, which reads it.
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => log.Write(Service, "activate");

    public void LogEvent(string name, float value, Dictionary<string, object?> parameters) =>
        log.Write(Service, name, value, parameters);
}
