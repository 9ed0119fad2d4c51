namespace Rv.Sdk.Helper;

/// <summary>App analytics, written to the analytics log, which is all that it depends on.</summary>
public sealed class LocalAppAnalytics(AnalyticsLog log) : IAppAnalyticsSdk
{
    public object DefaultApp => log;

    public void CheckAndFixDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Available);

    public void LogEvent(string name, Dictionary<string, object?> parameters) =>
        log.Write("app-analytics", name, fields: parameters);
}
