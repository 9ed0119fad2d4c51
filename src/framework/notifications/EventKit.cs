namespace RvFramework.Core;

/// <summary>Makes the notification bus.</summary>
public sealed class EventKit : FrameworkKit
{
    public override void OnInit() => NotifacitionManager.getInstance();
}
