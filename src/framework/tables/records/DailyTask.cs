namespace ScriptRes.Data;

/// <summary>The daily tasks and the three chests that their stars open.</summary>
public class DailyTask : TableItem
{
    public int Task_Time;

    /// <summary>Stars for a rewarded video.</summary>
    public int Star_Video_Add;
    public int StartLevel;
    public _DT_Task[] DT_Task = null!;
    public _DT_Reward[] DT_Reward = null!;
}

/// <summary>One daily task.</summary>
public class _DT_Task : TableItem
{
    public int priority;

    /// <summary>A format text, in which {0} is <see cref="task_count"/>.</summary>
    public string name = null!;

    /// <summary>The name of a LevelTask kind.</summary>
    public string task_type = null!;
    public int task_count;
    public int star_count;
}

/// <summary>A chest: the stars that open it, and the PropItemID values it holds with the count of each.</summary>
public class _DT_Reward : TableItem
{
    public int star_count;
    public int[] ItemIds = null!;
    public int[] ItemCounts = null!;
}
