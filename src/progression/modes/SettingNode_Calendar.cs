/// <summary>
/// The calendar levels' progress: a status for every day of the year by the local date, and a made-up rank for each
/// month. Months and days count from 0, and the year is not recorded.
/// </summary>
public class SettingNode_Calendar : GlobalSettingNode
{
    const int Months = 12;
    const int LongestMonth = 31;

    /// <summary>A <see cref="DayStatus"/> by month and day.</summary>
    public readonly int[][] TaskStatus = new int[Months][];
    public int[] MonthRank = [];
    public _Calendar_Order[] ConfigData = [];
    public LevelConfigData LevelData = null!;

    /// <summary>The icon of each record of <see cref="LevelData"/>: see <see cref="CalcLevelType"/>.</summary>
    public int[] LevelType = [];

    // The local date, month and day from 0, whose turn was last handled. A screen that brings the statuses to today
    // on its own leaves it alone, so that the turn is still saved and its dot still changes.
    (int Month, int Day) shownDay = (-1, -1);

    static (int Month, int Day) Today => (TimeTools.Month - 1, TimeTools.Day - 1);

    /// <summary>Which icon a level gets: 0 pedestrians, 3 a barrier, 4 a light, 1 a start on a hole, otherwise 2.</summary>
    public static int CalcLevelType(LevelJsonData level)
    {
        if (level.walkManArr.Length > 0)
            return 0;
        if (level.obstacleArr.Any(obstacle => obstacle.type == LevelJsonData_Obstacle.Barrier))
            return 3;
        if (level.obstacleArr.Any(obstacle => obstacle.type == LevelJsonData_Obstacle.TrafficLight))
            return 4;
        return level.CheckStartIntersectEnd() ? 1 : 2;
    }

    public override void Read()
    {
        ConfigData = DataTables.I.Get<Level>().Calendar_Order;
        MonthRank = LoadFilled(nameof(MonthRank), Months, 1, StoredValue.LargestCount) ?? DrawRanks();
        for (int month = 0; month < Months; month++)
        {
            TaskStatus[month] =
                LoadFilled(StatusField(month), LongestMonth, DayStatus.Unset, DayStatus.Future)
                ?? [.. Enumerable.Repeat(DayStatus.Unset, LongestMonth)];
        }
        UpdateToToday();
        shownDay = Today;
        string asset = GameHelper.GetFileName((int)global::LevelType.Calendar);
        LevelData = CacheManager.Object.GetObject<LevelConfigData>(asset, null)!;
        FormatData();
        SaveAndDump();
        FrameworkMain.instance.OnPause += isPause =>
        {
            if (!isPause)
                CheckDay();
        };
    }

    /// <summary>Moves the statuses on once the local date has changed since they were last brought to it.</summary>
    public void CheckDay()
    {
        if (shownDay == Today)
            return;
        shownDay = Today;
        UpdateToToday();
        SaveAndDump();
        RedPointManager.OnChange(RP_ChangeId.CalendarStatus);
        UIManager.instance.SendCmd<UICalendar_List>(StringDefine.UICmd_DayTurned);
    }

    public override void Save()
    {
        base.Save();
        for (int month = 0; month < Months; month++)
            Write(StatusField(month), TaskStatus[month]);
        Write(nameof(MonthRank), MonthRank);
    }

    /// <summary>Brings every status in line with the local date. Days up to today keep a win or a fail.</summary>
    public void UpdateToToday()
    {
        var today = Today;
        for (int month = 0; month < ConfigData.Length; month++)
        {
            int[] days = TaskStatus[month];
            for (int day = 0; day < ConfigData[month].level_order.Length; day++)
            {
                days[day] = (month, day).CompareTo(today) switch
                {
                    > 0 => DayStatus.Future,
                    _ when days[day] is DayStatus.Failed or DayStatus.Won => days[day],
                    0 => DayStatus.Today,
                    _ => DayStatus.Missed,
                };
            }
        }
    }

    public void FormatData() => LevelType = [.. LevelData.levelData.Select(CalcLevelType)];

    public int GetLevelType(int month, int day) =>
        LevelType[LevelData.DesignId2Index(ConfigData[month].level_order[day])];

    /// <summary>The share, 0 to 1, of the month's days this year that were won.</summary>
    public float GetCompletePercent(int month)
    {
        int days = TimeTools.DayInMonth(month, 1);
        return (float)TaskStatus[month].AsSpan(0, days).Count(DayStatus.Won) / days;
    }

    /// <summary>Sets the status of a day given as a packed calendar level id.</summary>
    public void SetStatus(int level, int status)
    {
        FrameworkTools.DetachInt(level, out int month, out int day);
        SetStatus(month, day, status);
    }

    /// <summary>Sets a day's status. Giving up a replay does not undo a win.</summary>
    public void SetStatus(int month, int day, int status)
    {
        if ((TaskStatus[month][day], status) is not (DayStatus.Won, DayStatus.Failed))
            TaskStatus[month][day] = status;
        Save();
        RedPointManager.OnChange(RP_ChangeId.CalendarStatus);
    }

    /// <summary>Moves the player up the month's ranking, at best to the top.</summary>
    public void UpdateRank(int month)
    {
        int places = (int)Maths.Lerp(1000, 5000, Rng.Range(0.1f, 1f));
        MonthRank[month] = Math.Max(1, MonthRank[month] - places);
        Save();
    }

    public int GetRank(int month) => MonthRank[month];

    public bool isCurrentPlayed() => TaskStatus[TimeTools.Month - 1][TimeTools.Day - 1] != DayStatus.Today;

    static string StatusField(int month) => FormattableString.Invariant($"TaskStatus_{month}");

    static int[] DrawRanks() =>
        [.. Enumerable.Range(0, Months).Select(month => 60744 - 1312 * month + (int)(Rng.Value * 10000))];

    /// <summary>The stored array if it has this length and every element in range; otherwise null.</summary>
    int[]? LoadFilled(string field, int length, int min, int max)
    {
        if (Load<int[]?>(field, null) is not { Length: > 0 } values)
            return null;
        bool isSound = values.Length == length && !values.ContainsAnyExceptInRange(min, max);
        return StoredValue.OrDefault(Key(field), values, isSound, null);
    }
}
