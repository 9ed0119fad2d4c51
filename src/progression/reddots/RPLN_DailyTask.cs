/// <summary>The daily tasks' dot: a task is done and not yet claimed, or a chest has its stars and is not yet opened.</summary>
public class RPLN_DailyTask : RedPointLogicNode
{
    public override void OnInit() => Watch(RP_SendId.DailyTask, counters: 1, RP_ChangeId.DailyTaskStatus);

    public override void OnChange(RP_ChangeId changeId, bool isSend)
    {
        var tasks = GlobalSetting.Get<SettingNode_DailyTask>();
        CheckPoint[0] = tasks.UnclaimedCount + tasks.ReadyChestCount;
        Publish(isSend);
    }
}
