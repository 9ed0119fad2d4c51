using System.Globalization;

/// <summary>One daily task: what it asks, how far it has come, and the button that claims its stars.</summary>
public partial class UIDailyTask_Item : Component
{
    public Label Text_Desc = null!;
    public Label Text_Progress = null!;
    public RvTextNumber Text_Star = null!;
    public Image Img_Fill = null!;
    public Image Img_Star = null!;
    public Button Btn_Claim = null!;

    /// <summary>The task's target.</summary>
    public int DestCount;

    /// <summary>The task's slot.</summary>
    public int Id;

    public int StarCount
    {
        get => Text_Star.number;
        set => Text_Star.number = value;
    }

    public int CompleteCount
    {
        set
        {
            int count = Math.Clamp(value, 0, DestCount);
            Text_Progress.Text = FormattableString.Invariant($"{count}/{DestCount}");
            Img_Fill.FillAmount = (float)count / DestCount;
        }
    }

    public string Desc
    {
        get => Text_Desc.Text;
        set => Text_Desc.Text = value;
    }

    /// <summary>True whenever there is nothing to claim, so also for a task that is not done yet.</summary>
    public bool IsClaimed
    {
        get => !Btn_Claim.Interactable;
        set => Btn_Claim.Interactable = !value;
    }

    /// <param name="slot">Below 0 keeps the item's own.</param>
    public void UpdateItem(SettingNode_DailyTask record, int slot)
    {
        if (slot >= 0)
            Id = slot;
        _DT_Task task = record.GetTask(record.GetTaskId(Id));
        DestCount = task.task_count;
        Desc = string.Format(CultureInfo.InvariantCulture, task.name, task.task_count);
        StarCount = task.star_count;
        CompleteCount = record.GetTaskCount(Id);
        IsClaimed = !record.CanClaim(Id);
        ShowKind(Enum.Parse<LevelTask>(task.task_type));
        Owner.Active = record.GetTaskStatus(Id) == 0;
    }

    public void OnClick()
    {
        var record = GlobalSetting.Get<SettingNode_DailyTask>();
        IsClaimed = true;
        // A new task day may have begun since the item was filled.
        if (!record.CanClaim(Id))
            return;
        record.SetTaskStatus(Id, 1);
        UIManager.instance.SendCmd<UIDailyTask>(UIDailyTask.ItemClaimCommand, Id);
    }
}
