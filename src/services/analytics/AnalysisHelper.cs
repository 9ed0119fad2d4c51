/*
 * Builds five back ends from SdkHelper.Services and passes the game's analytics calls on to them.
 * Until Init has run the list is empty, so a call reaches nobody and is lost without an error.
 * Calls made during play go through TellAll, which swallows exceptions, while Init and
 * InitByAbTest loop over the list directly and let an exception reach their caller.
 */
namespace Rv.Sdk.Helper;

/// <summary>The game's one entry to analytics. It repeats every call on each back end, in a fixed order.</summary>
public sealed class AnalysisHelper : SdkBaseHelper
{
    public readonly List<AnalysisBaseHelper> analyses = [];

    /// <summary>
    /// Run this once, after SdkHelper.Services is set: each run appends five more back ends, and
    /// every event would then be sent twice.
    /// </summary>
    public override void Init()
    {
        OutsideServices services = SdkHelper.Services;
        // The order decides who misses a call when one back end throws, since those later in the
        // list are then skipped.
        analyses.AddRange(
            new AnalysisHelper_AppEvents(services.AppEvents),
            new AnalysisHelper_Product(services.Product, services.Mediation),
            new AnalysisHelper_Attribution(services.Attribution, services.Mediation),
            new AnalysisHelper_Channel(services.Channel),
            new AnalysisHelper_AppAnalytics(services.AppAnalytics, services.Mediation)
        );
        analyses.ForEach(backEnd => backEnd.Init());
    }

    /// <summary>
    /// Of the five back ends, the channel one is the one that acts on this, as its start may have
    /// waited for the test's variant.
    /// </summary>
    public void InitByAbTest() => analyses.ForEach(backEnd => backEnd.InitByAbTest());

    public override void OnApplication(bool isPause) => TellAll(backEnd => backEnd.OnApplication(isPause));

    public void OnEvent(string _event, string _flag, string _params) =>
        TellAll(backEnd => backEnd.OnEvent(_event, _flag, _params));

    public void OnEvent(string _event, Dictionary<string, object?> _params) =>
        TellAll(backEnd => backEnd.OnEvent(_event, _params));

    public void OnLevelBegin(string _levelName) => TellAll(backEnd => backEnd.OnLevelBegin(_levelName));

    public void OnLevelComplete(string _levelName) => TellAll(backEnd => backEnd.OnLevelComplete(_levelName));

    public void OnLevelFail(string _levelName, string _reason) =>
        TellAll(backEnd => backEnd.OnLevelFail(_levelName, _reason));

    public void PlayLevel(int _level) => TellAll(backEnd => backEnd.PlayLevel(_level));

    public void OnAdEvent(AdType adType, AdStatus _status, string _place, string _sdk, string _info) =>
        TellAll(backEnd => backEnd.OnAdEvent(adType, _status, _place, _sdk, _info));

    public void OnAdEvent(
        AdType adType,
        AdStatus _status,
        string _place,
        string _sdk,
        Dictionary<string, object?> _params
    ) => TellAll(backEnd => backEnd.OnAdEvent(adType, _status, _place, _sdk, _params));

    public void OnGDPRSet(bool isAgree) => TellAll(backEnd => backEnd.OnGDPRSet(isAgree));

    void TellAll(Action<AnalysisBaseHelper> call)
    {
        try
        {
            // ForEach stops at the first exception: if the second back end throws, the first has
            // already had the call and the last three do not get it.
            analyses.ForEach(call);
        }
        catch (Exception)
        {
            // Analytics must never break the game: the back ends after a faulty one just miss this call.
        }
    }
}
