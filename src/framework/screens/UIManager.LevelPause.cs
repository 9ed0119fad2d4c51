namespace RvFramework.Core;

// The counted pause of the level under a screen that stops its clock. The board counts pauses, so each one posted here
// is matched by exactly one resume, whether the screen closes, closes itself as it opens, or fails to open.
public sealed partial class UIManager
{
    static void HoldLevel(UIRoot screen)
    {
        if (!screen.PausesLevel || screen.holdsLevel)
            return;
        screen.holdsLevel = true;
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GamePauseTimes);
    }

    static void ReleaseLevel(UIRoot screen)
    {
        if (!screen.holdsLevel)
            return;
        screen.holdsLevel = false;
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameResumeTimes);
    }
}
