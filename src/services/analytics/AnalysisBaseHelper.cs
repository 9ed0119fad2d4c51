/*
 * Defines the calls that AnalysisHelper repeats on its back ends. The bodies are empty, except
 * that the OnEvent with three strings passes its data on to the one with a dictionary.
 */
namespace Rv.Sdk.Helper;

/// <summary>An analytics back end. It maps each call onto its own service; a call that it does not override is ignored.</summary>
public abstract class AnalysisBaseHelper
{
    public virtual void Init() { }

    public virtual void InitByAbTest() { }

    public virtual void OnApplication(bool isPause) { }

    /// <summary>
    /// A back end that overrides just the dictionary overload gets both kinds: ("Shop", "from",
    /// "menu") arrives there as "Shop" with from = menu.
    /// </summary>
    public virtual void OnEvent(string _event, string _flag, string _params) =>
        OnEvent(_event, new Dictionary<string, object?> { [_flag] = _params });

    public virtual void OnEvent(string _event, Dictionary<string, object?> _params) { }

    public virtual void OnLevelBegin(string _levelName) { }

    public virtual void OnLevelComplete(string _levelName) { }

    public virtual void OnLevelFail(string _levelName, string _reason) { }

    public virtual void PlayLevel(int _level) { }

    public virtual void OnAdEvent(AdType adType, AdStatus _status, string _place, string _sdk, string _info) { }

    /// <summary>
    /// Neither ad overload calls the other, so a back end that wants both forms must override both.
    /// </summary>
    public virtual void OnAdEvent(
        AdType adType,
        AdStatus _status,
        string _place,
        string _sdk,
        Dictionary<string, object?> _params
    ) { }

    public virtual void OnGDPRSet(bool isAgree) { }
}
