/// <summary>The endless chain of tasks on the win screen. Won normal levels advance it, except while it waits.</summary>
public class SettingNode_LevelTask : GlobalSettingNode
{
    /// <summary>How many tasks were finished; the chain wraps around its table.</summary>
    public int taskId;

    /// <summary>The progress of the current task.</summary>
    public int count;
    public _Task_Config Task = null!;
    public LevelTask type;

    public bool isWait => Countdown.IsRunning;
    public int leftSnd => Countdown.countdown;
    public string title => Task.name;
    public int reward => Task.reward;
    public int amount => Task.amount;
    public string countString => FormattableString.Invariant($"{count}/{amount}");

    static TimerCountdownNode Countdown => TimerCountdown.I.GetNode(nameof(TCDItem.LevelTask));

    public override void Read()
    {
        taskId = LoadInRange(nameof(taskId));
        count = LoadInRange(nameof(count));
        TakeUpTask();
    }

    public override void Save()
    {
        base.Save();
        Write(nameof(taskId), taskId);
        Write(nameof(count), count);
    }

    public _Task_Config GetTask()
    {
        var rows = DataTables.I.Get<Level>().Task_Config;
        return rows[taskId % rows.Length];
    }

    /// <summary>Counts a won normal level and gives the progress it made. The caller saves.</summary>
    public int UpdateCount(LevelTally board)
    {
        int progress = isWait ? 0 : board.ForLevelTask(type);
        count += progress;
        return progress;
    }

    /// <summary>Pays the finished task and moves on to the next.</summary>
    public void Step()
    {
        GameHelper.AddMoney(Task.reward, isSave: true);
        taskId++;
        count = 0;
        TakeUpTask();
        if (Task.open_delay > 0)
            TimerCountdown.I.Begin(nameof(TCDItem.LevelTask), Task.open_delay);
        Save();
    }

    void TakeUpTask()
    {
        Task = GetTask();
        type = Enum.Parse<LevelTask>(Task.task_type);
    }
}
