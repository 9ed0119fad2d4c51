namespace Rv.Sdk.Helper;

public delegate void ABTestCallback();

/// <summary>A source of the A/B variant. It reports to the helper once.</summary>
public interface IABTestSdk
{
    void Init(ABTestHelper helper);
}

/// <summary>The run's A/B test: one integer variant, which start-up waits for and the analytics channel carries.</summary>
public sealed class ABTestHelper
{
    public string Key = "";
    public bool IsAbTest;
    public int RemoteConfigDefaultValue = 2;

    /// <summary>The variant; 0 until it is decided.</summary>
    public int RemoteConfigValue;

    /// <summary>Fired once, no sooner than the first frame after the boot, and never replayed.</summary>
    public event ABTestCallback? callback;

    public void StartAbTest(string? key, int value)
    {
        RemoteConfigDefaultValue = value;
        IsAbTest = !string.IsNullOrEmpty(key);
        if (!IsAbTest)
            return;
        Key = key!;
        RvDebug.Info("Begin Ab Test");
        new ABTest_Product().Init(this);
    }

    public int GetRemoteConfig() => RemoteConfigValue;

    public void OnRemoteConfigChange(int value)
    {
        RemoteConfigValue = value;
        SdkHelper.Analysis.InitByAbTest();
        callback?.Invoke();
    }
}
