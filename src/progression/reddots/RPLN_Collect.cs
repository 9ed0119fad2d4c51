/// <summary>The partial balls' dot: earnings wait to be collected, or a part to be installed.</summary>
public class RPLN_Collect : RedPointLogicNode
{
    public override void OnInit() => Watch(RP_SendId.Collect, counters: 2, RP_ChangeId.CollectStatus);

    public override void OnChange(RP_ChangeId changeId, bool isSend)
    {
        var balls = GlobalSetting.Get<SettingNode_PartialBall>();
        SetCounter(0, balls.status.Contains(PartialBallStatus.Ready));
        SetCounter(1, balls.get_count.Any(held => held > 0));
        Publish(isSend);
    }
}
