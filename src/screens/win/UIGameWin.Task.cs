// The level-task panel: it counts the win towards the task, pays a finished one, and waits for the next.
public partial class UIGameWin
{
    private const string CountdownKey = nameof(TCDItem.LevelTask);
    /// <summary>
    /// An index into the same pictures as the task kinds use, so the wait shows the second entry of
    /// TaskIcons, the flag.
    /// </summary>
    private const int WaitingIcon = 1;
    private const float ProgressSeconds = 0.5f;

    public Label taskTitle = null!;
    public UIStatusImage taskIco = null!;
    public RvTextNumber taskMoney = null!;
    public Label taskProgressText = null!;
    public Image taskProgress = null!;

    /// <summary>Off while the next task is awaited.</summary>
    public GraphicObjectToggle isShowTask = null!;

    /// <summary>At 1 while the next task is awaited.</summary>
    public RvLerpRectTransform taskIcoTrans = null!;
    public SettingNode_LevelTask TaskLoigc = null!;

    /// <summary>What this win added to the task's count.</summary>
    public int task_Add;

    /// <summary>Whether the bar is to fill once the screen has opened.</summary>
    public bool is_Step_Task;

    /// <summary>
    /// Null until AnimateTaskProgress runs, which it does not do if the screen opens during a wait.
    /// </summary>
    private Tween? filling;

    public void OnTaskPass() => TarnAdHelper.ShowRewardVideo(PassTask, "TaskPass");

    protected override void Destroyed() => StopWatchingCountdown();

    /// <summary>
    /// The stored count already includes this win, so the bar opens without it and is filled up
    /// later. With a count of 7 out of 10, 3 of them new, it opens at 4/10 and AnimateTaskProgress
    /// takes it to 7/10.
    /// </summary>
    private void SetUpTask()
    {
        TaskLoigc = GlobalSetting.Get<SettingNode_LevelTask>();
        task_Add = CacheManager.Default.GetInt(GameController.LevelTaskAddKey);
        is_Step_Task = !TaskLoigc.isWait;
        ShowTask(TaskLoigc.count - task_Add);
        if (TaskLoigc.isWait)
            AwaitNextTask();
    }

    private void ShowTask(int count)
    {
        SetTaskShown(true);
        taskTitle.Text = TaskLoigc.title;
        taskMoney.number = TaskLoigc.reward;
        taskIco.SetStatus((int)TaskLoigc.type);
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole-number division would give
        // 0.
        taskProgress.FillAmount = (float)count / TaskLoigc.amount;
        ShowCount(count);
    }

    private void ShowCount(int count) =>
        taskProgressText.Text = FormattableString.Invariant($"{count}/{TaskLoigc.amount}");

    private void SetTaskShown(bool isShown)
    {
        isShowTask.isActive = isShown;
        taskIcoTrans.Interpolation = isShown ? 0 : 1;
    }

    /// <summary>
    /// The text follows the bar while it moves: at a share of 0.46 of 10 it reads 5/10. A finished
    /// task is stepped only when the fill ends, so the player sees the full bar before the next
    /// task replaces it.
    /// </summary>
    private void AnimateTaskProgress()
    {
        void Fill(float share)
        {
            taskProgress.FillAmount = share;
            ShowCount((int)MathF.Round(taskProgress.FillAmount * TaskLoigc.amount));
        }

        float reached = (float)TaskLoigc.count / TaskLoigc.amount;
        filling = Tween
            .To(Owner, () => taskProgress.FillAmount, Fill, reached, ProgressSeconds)
            .OnFinish(() =>
            {
                if (TaskLoigc.count >= TaskLoigc.amount)
                    StepTask();
            });
    }

    /// <summary>
    /// What the video skips depends on the state when it calls back: the countdown during a wait,
    /// otherwise the current task, however far its count has come.
    /// </summary>
    private void PassTask()
    {
        if (TaskLoigc.isWait)
            TimerCountdown.I.GetNode(CountdownKey).End(false);
        else
            StepTask();
    }

    private void StepTask()
    {
        // A task passed by video must not go on filling the next one's bar.
        filling?.Stop();
        // Step can begin a wait, so isWait is read only after it.
        TaskLoigc.Step();
        MoneyBar.Refresh(true);
        if (TaskLoigc.isWait)
            AwaitNextTask();
        else
            ShowTask(0);
    }

    /// <summary>
    /// Each call subscribes again, so the handlers must be removed before another wait begins, or
    /// every countdown step would be handled twice.
    /// </summary>
    private void AwaitNextTask()
    {
        SetTaskShown(false);
        taskIco.SetStatus(WaitingIcon);
        ShowTimeLeft();
        TimerCountdown.I.OnStep += OnCountdownStep;
        TimerCountdown.I.OnEnd += OnCountdownEnd;
    }

    private void ShowTimeLeft() => taskTitle.Text = "New Quest In " + TimeTools.Time2HMS(TaskLoigc.leftSnd);

    private void OnCountdownStep(string key, TimerCountdownNode node)
    {
        if (key == CountdownKey)
            ShowTimeLeft();
    }

    /// <summary>
    /// Countdowns with other keys raise this event too and are ignored. The new task starts from a
    /// count of 0, and the handlers go because the wait is over.
    /// </summary>
    private void OnCountdownEnd(string key, TimerCountdownNode node)
    {
        if (key != CountdownKey)
            return;
        ShowTask(0);
        StopWatchingCountdown();
    }

    /// <summary>
    /// Runs after a wait, after the closing animation and on destruction. Repeats do no harm, since
    /// removing a handler that is not subscribed does nothing, and the null checks cover a
    /// countdown that no longer exists.
    /// </summary>
    private void StopWatchingCountdown()
    {
        TimerCountdown.I?.OnStep -= OnCountdownStep;
        TimerCountdown.I?.OnEnd -= OnCountdownEnd;
    }
}
