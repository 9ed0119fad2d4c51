/// <summary>The energy refill: each run of it restores one unit.</summary>
public class TimerCountdownNode_Power : TimerCountdownNode
{
    public override void OnInit()
    {
        base.OnInit();

        // With no energy and no refill under way, the player would never get any.
        if (!IsRunning && GameDefine.PlayerPower == 0)
            GameHelper.UpdatePower(1, isSave: true);
    }

    public override void OnEnd(bool isInit)
    {
        GameHelper.UpdatePower(1, isSave: true);
        GameHelper.RefreshBars(NotifyType.Msg_OnEnergyUICmd);
    }
}
