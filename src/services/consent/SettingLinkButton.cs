namespace PrivacyViewSetting;

/// <summary>The settings screen's way back to the privacy panel. Only players in a consent region see it.</summary>
public sealed class SettingLinkButton : Component
{
    public void CheckShow()
    {
        if (SDKGlobalData.instance is not { IsGDPRUser: true })
            Owner.Active = false;
    }

    public void OnCall()
    {
        SDKGlobalData.instance.IsFromSetPanel = true;
        SDKGlobalData.instance.Show();
    }

    protected override void Created() => CheckShow();
}
