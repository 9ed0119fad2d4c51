/// <summary>
/// The daily sign-in: one row of the reward table may be claimed every 24 hours, judged at start-up, on return from
/// the background and while the game runs.
/// </summary>
public class SettingNode_DailySign : GlobalSettingNode
{
    /// <summary>The next reward to claim; -1 once all were claimed.</summary>
    public int id;

    /// <summary>The last claim, in Unix seconds.</summary>
    public long timestamp;
    public bool isSigned;

    /// <summary>How often the screen may still pop up by itself in this run.</summary>
    public int PopTimes = 1;

    /// <summary>The normal level from which it pops up.</summary>
    public int Level;

    public override void Read()
    {
        id = LoadInRange("Id", min: -1, max: DataTables.I.GetArray<Daily_Reward>().Length - 1);
        timestamp = LoadTime(nameof(timestamp));
        isSigned = !TimeTools.IsNewDay(timestamp);
        Level = DataTables.I.Get<GameConfig>().daily_reward_begin;
        FrameworkMain.instance.OnPause += isPause =>
        {
            if (!isPause)
                CheckDay();
        };
    }

    /// <summary>Makes the next claim due once a day has passed since the last, as the next start would.</summary>
    public void CheckDay()
    {
        if (!isSigned || !TimeTools.IsNewDay(timestamp))
            return;
        isSigned = false;
        PopTimes = 1;
    }

    public override void Save()
    {
        base.Save();
        Write("Id", id);
        Write(nameof(timestamp), timestamp);
    }

    /// <summary>Notes the claim of today's reward, one of <paramref name="len"/>.</summary>
    public void Step(int len)
    {
        id = id + 1 < len ? id + 1 : -1;
        PopTimes = 1;
        timestamp = TimeTools.TimeStampSnd();
        isSigned = true;
        SaveAndDump();
    }

    /// <summary>Opens the sign-in screen if it is due, and tells whether it did.</summary>
    public bool CheckShow()
    {
        if (isSigned || id < 0 || PopTimes <= 0 || LevelSetting.GetLevelId(LevelType.Normal) < Level)
            return false;
        PopTimes--;
        UIManager.instance.OpenUI<UIDailySign>();
        return true;
    }
}
