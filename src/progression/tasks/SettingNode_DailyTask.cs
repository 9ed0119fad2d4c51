/// <summary>The five daily tasks and their three star chests, which all start over at every UTC midnight.</summary>
public class SettingNode_DailyTask : GlobalSettingNode
{
    public const int SlotCount = 5;
    public const int GiftCount = 3;

    /// <summary>The UTC midnight that began the task day, in Unix seconds.</summary>
    public long StartTimeStamp;

    /// <summary>The day's stars that came from ads.</summary>
    public int StarAddition;

    /// <summary>Each slot's row of <see cref="DailyTask.DT_Task"/>.</summary>
    public int[] TaskIds = [];

    /// <summary>Each slot's progress, which may pass its target.</summary>
    public int[] TaskCounts = [];

    /// <summary>1 for a slot whose stars were claimed.</summary>
    public int[] TaskStatus = [];

    /// <summary>1 for a chest that was opened.</summary>
    public int[] GiftStatus = [];
    public DailyTask DailyTaskData = null!;

    /// <summary>Seconds to the next UTC midnight.</summary>
    public int LeftTime => TimeTools.Span(StartTimeStamp + TimeTools.SecondInDay - TimeTools.TimeStampSnd());

    public bool IsUnlock => LevelSetting.GetLevelId(LevelType.Normal) >= DailyTaskData.StartLevel;

    public int StarCount =>
        StarAddition
        + Slots.Where(slot => IsTaskDone(slot) && TaskStatus[slot] == 1).Sum(slot => GetTask(TaskIds[slot]).star_count);

    /// <summary>The tasks that are done and wait to be claimed.</summary>
    public int UnclaimedCount => Slots.Count(CanClaim);

    /// <summary>The chests whose stars are there and that wait to be opened.</summary>
    public int ReadyChestCount =>
        Enumerable.Range(0, GiftCount).Count(chest => GiftStatus[chest] == 0 && StarCount >= ChestStars(chest));

    static IEnumerable<int> Slots => Enumerable.Range(0, SlotCount);

    public static long FormatSndByDay(long t) => t - t % TimeTools.SecondInDay;

    public override void Read()
    {
        DailyTaskData = DataTables.I.Get<DailyTask>();
        StartTimeStamp = LoadTime(nameof(StartTimeStamp));
        StarAddition = LoadInRange(nameof(StarAddition));
        int[] rows = GetOrResize(nameof(TaskIds), [.. Slots], SlotCount);
        bool isSound = rows.Distinct().Count(DailyTaskData.DT_Task.IsInArray) == SlotCount;
        TaskIds = StoredValue.OrDefault(Key(nameof(TaskIds)), rows, isSound, [.. Slots]);
        TaskCounts = LoadArray(nameof(TaskCounts), SlotCount);
        TaskStatus = LoadArray(nameof(TaskStatus), SlotCount, max: 1);
        GiftStatus = LoadArray(nameof(GiftStatus), GiftCount, max: 1);
        CheckTask();
        FrameworkMain.instance.OnPause += OnGamePause;
    }

    public override void Save()
    {
        base.Save();
        Write(nameof(StartTimeStamp), StartTimeStamp);
        Write(nameof(StarAddition), StarAddition);
        Write(nameof(TaskIds), TaskIds);
        Write(nameof(TaskCounts), TaskCounts);
        Write(nameof(TaskStatus), TaskStatus);
        Write(nameof(GiftStatus), GiftStatus);
        // Whatever was saved may have made a task or a chest ready, or taken one away, between two level loads.
        RedPointManager.OnChange(RP_ChangeId.DailyTaskStatus);
    }

    int ChestStars(int chest) => DailyTaskData.DT_Reward[chest].star_count;

    /// <summary>Starts the new day's tasks once the UTC midnight has passed, and tells whether it did.</summary>
    public bool CheckTask()
    {
        if (TimeTools.TimeStampSnd() - StartTimeStamp < TimeTools.SecondInDay)
            return false;
        StartTask();

        // An open screen that shows yesterday's tasks shows today's, as after a restart. Saving them lit the dots.
        UIManager.instance.SendCmd<UIDailyTask>(StringDefine.UICmd_DayTurned);
        UIManager.instance.SendCmd<UIDailyTask_Single>(StringDefine.UICmd_DayTurned);
        return true;
    }

    public void StartTask()
    {
        StartTimeStamp = FormatSndByDay(TimeTools.TimeStampSnd());
        StarAddition = 0;
        Array.Clear(TaskCounts);
        Array.Clear(TaskStatus);
        Array.Clear(GiftStatus);
        TaskIds = [.. Slots];
        Save();
    }

    /// <summary>Counts a won level of any kind, once the daily tasks are unlocked.</summary>
    public void UpdateAllTask(LevelTally board)
    {
        if (IsUnlock)
            UpdateSlots(board, LevelTask.Len, 0);
    }

    /// <summary>Counts a used prop or a started multiplier, unlocked or not.</summary>
    public void UpdateSingleTask(LevelTask kind, int count) => UpdateSlots(null, kind, count);

    /// <summary>Adds to one slot, if it is of that kind: what the won level gives it or, without one, the count.</summary>
    public void UpdateTaskById(int slot, LevelTally? board, LevelTask kind, int count)
    {
        var slotKind = Enum.Parse<LevelTask>(GetTask(TaskIds[slot]).task_type);
        if (kind == LevelTask.Len || kind == slotKind)
            TaskCounts[slot] += board?.ForDailyTask(slotKind, LevelSetting.Type) ?? count;
    }

    public bool IsTaskDone(int slot) => TaskCounts[slot] >= GetTask(TaskIds[slot]).task_count;

    public bool CanClaim(int slot) => IsTaskDone(slot) && TaskStatus[slot] == 0;

    public int GetTaskId(int slot) => TaskIds[slot];

    public int GetTaskCount(int slot) => TaskCounts[slot];

    public _DT_Task GetTask(int row) => DailyTaskData.DT_Task[row];

    public int GetTaskStatus(int slot) => TaskStatus[slot];

    public void SetTaskStatus(int slot, int v)
    {
        TaskStatus[slot] = v;
        Save();
    }

    public int GetGiftStatus(int chest) => GiftStatus[chest];

    public void SetGiftStatus(int chest, int v)
    {
        GiftStatus[chest] = v;
        Save();
    }

    void UpdateSlots(LevelTally? board, LevelTask kind, int count)
    {
        for (int slot = 0; slot < SlotCount; slot++)
            UpdateTaskById(slot, board, kind, count);
        Save();
    }

    void OnGamePause(bool isPause)
    {
        if (!isPause)
            CheckTask();
    }
}
