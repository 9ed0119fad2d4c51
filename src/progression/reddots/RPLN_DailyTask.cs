/// <summary>The daily tasks' dot: a task is done and not yet claimed.</summary>
public class RPLN_DailyTask : RedPointLogicNode
{
    public override void OnInit() => Watch(RP_SendId.DailyTask, counters: 1, RP_ChangeId.DailyTaskStatus);

    public override void OnChange(RP_ChangeId changeId, bool isSend)
    {
        CheckPoint[0] = GlobalSetting.Get<SettingNode_DailyTask>().UnclaimedCount;
        Publish(isSend);
    }
}
