/// <summary>One daily task on its own. It is opened with the task's slot.</summary>
public partial class UIDailyTask_Single : UIAnimationRoot, IUIManagerCmd
{
    public UIDailyTask_Item TaskItem = null!;
    public Label Text_Title = null!;
    public SettingNode_DailyTask DailyTask = null!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        DailyTask = GlobalSetting.Get<SettingNode_DailyTask>();
        // Written here and when the day turns, so the time shown does not count down in between.
        Text_Title.Text = TaskDeadline.Describe(DailyTask.LeftTime);
        // Without an int as data this passes -1, which keeps the row's own slot.
        TaskItem.UpdateItem(DailyTask, _data as int? ?? -1);
    }

    public void OnUICmd(NotifyEvent data)
    {
        if (data.Cmd != StringDefine.UICmd_DayTurned)
            return;
        Text_Title.Text = TaskDeadline.Describe(DailyTask.LeftTime);
        // The slot stays the same, but its task and progress are read again from the record.
        TaskItem.UpdateItem(DailyTask, -1);
    }
}
