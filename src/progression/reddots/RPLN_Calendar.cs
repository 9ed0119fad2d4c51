/// <summary>The calendar's dot: today's level has not been played.</summary>
public class RPLN_Calendar : RedPointLogicNode
{
    public override void OnInit() => Watch(RP_SendId.Calendar, counters: 1, RP_ChangeId.CalendarStatus);

    public override void OnChange(RP_ChangeId changeId, bool isSend)
    {
        SetCounter(0, !GlobalSetting.Get<SettingNode_Calendar>().isCurrentPlayed());
        Publish(isSend);
    }
}
