/*
 * Settles one integer variant for an ABTestHelper and hands it over at most once. Init starts
 * three routes to it: the configuration's Updated event, a check in each UpdateLogic and a delayed
 * time-out. The first to find isReady still false calls OnEnd, which shuts the others out, and
 * then passes its result to the helper.
 */
using System.Globalization;

namespace Rv.Sdk.Helper;

/// <summary>Takes the variant from the remote configuration. Its event, a poll and a time-out race to decide it.</summary>
public sealed class ABTest_Product : IABTestSdk, IUpdater
{
    const float TimeoutSeconds = 4.5f;
    const string NoValue = "Default";

    public ABTestHelper helper = null!;
    public bool isReady;

    readonly IRemoteConfig remote = SdkHelper.Services.RemoteConfig;

    public void Init(ABTestHelper helper)
    {
        this.helper = helper;
        remote.Updated += OnRemoteConfigsUpdatedEvent;
        Scheduler.Call(Wait.Seconds(TimeoutSeconds), OnTimeout);
        UpdaterManager.I.Add(this);
    }

    public void UpdateLogic(float dt)
    {
        // A configuration that is ready from the start, as FileRemoteConfig is, raises no event,
        // so this poll is what picks it up.
        if (isReady || !remote.IsReady)
            return;
        RvDebug.Info("UpdateLogic Remote Cancel");
        RvDebug.Info("ABTestingId " + remote.TestId);
        RvDebug.Info("ABTestingVariantId " + remote.VariantId);
        OnRemoteConfigsUpdatedEvent();
    }

    public void OnRemoteConfigsUpdatedEvent()
    {
        if (isReady)
            return;
        // Closes the race before the helper runs its listeners, so nothing they set off can decide
        // a second time.
        OnEnd();
        // With a default of 2, "3" gives 3, "blue" gives 2 with a warning, and NoValue gives 2
        // silently.
        string text = remote.GetText(helper.Key, NoValue);

        // Start-up waits for the answer, so any text that is no integer gives the default too.
        bool isNumber = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int variant);
        if (!isNumber && !text.Contains(NoValue, StringComparison.Ordinal))
            Log.Warning($"The A/B variant \"{text}\" is no whole number, so the default is used.");
        helper.OnRemoteConfigChange(isNumber ? variant : helper.RemoteConfigDefaultValue);
        RvDebug.Info("Remote Cancel " + text);
    }

    public void OnEnd()
    {
        isReady = true;
        UpdaterManager.I.Remove(this);
        remote.Updated -= OnRemoteConfigsUpdatedEvent;
    }

    void OnTimeout()
    {
        // OnEnd does not cancel the scheduled call, so it still arrives after a decision and must
        // stop here.
        if (isReady)
            return;
        OnEnd();
        RvDebug.Info("Time Cancel");
        helper.OnRemoteConfigChange(helper.RemoteConfigDefaultValue);
    }
}
