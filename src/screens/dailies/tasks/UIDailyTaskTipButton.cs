/// <summary>A card that points at one unfinished daily task, and opens it on its own.</summary>
public class UIDailyTaskTipButton : Component
{
    public const string ComeIn = "UIAnim_RenWuCard_ComeIn";

    public Animator UiAnimator = null!;

    /// <summary>The task's slot.</summary>
    public int TaskId;

    public SettingNode_DailyTask DailyTask => field ??= GlobalSetting.Get<SettingNode_DailyTask>();

    /// <summary>Shows the card if its task is still to be done, and hides it otherwise.</summary>
    public void Check()
    {
        Owner.Active = GameDefine.GameUIIndex == 1 && DailyTask.IsUnlock && !DailyTask.IsTaskDone(TaskId);
        if (Owner.Active)
            Play();
    }

    public void OnClick() => UIManager.instance.OpenUI<UIDailyTask_Single>(TaskId);

    public void Play()
    {
        UiAnimator.Enabled = true;
        UiAnimator.Play(ComeIn);
    }

    /// <summary>Leaves the card at rest, even if it was still coming in.</summary>
    public void Stop()
    {
        UiAnimator.Play(ComeIn, progress: 1);
        UiAnimator.Enabled = false;
    }
}
