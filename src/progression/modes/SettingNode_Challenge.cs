/// <summary>The status of every challenge. Challenges unlock as the player reaches their normal levels.</summary>
public class SettingNode_Challenge : GlobalSettingNode
{
    const string PaidField = "Paid";

    /// <summary>A <see cref="ChallengeStatus"/> for each row of <see cref="ConfigData"/>.</summary>
    public int[] TaskStatus = [];
    public _Challenge_Config[] ConfigData = [];

    // The rows of each category, in table order.
    public List<int> Normal = [];
    public List<int> Extreme = [];

    /// <summary>The highest row that is not locked; 0 when all are.</summary>
    public int UnlockLastId;

    /// <summary>The rows whose price was paid and that have been neither won nor given up since.</summary>
    HashSet<int> paid = [];

    public int NormalCount => Normal.Count;
    public int ExtremeCount => Extreme.Count;

    public override void Read()
    {
        ConfigData = DataTables.I.Get<Level>().Challenge_Config;
        TaskStatus = LoadArray(nameof(TaskStatus), ConfigData.Length, max: ChallengeStatus.Won);
        paid = [.. Load<int[]?>(PaidField, null) ?? []];
        var rows = Enumerable.Range(0, ConfigData.Length).ToLookup(row => ConfigData[row].category == "Normal");
        Normal = [.. rows[true]];
        Extreme = [.. rows[false]];
        UnlockReached();
    }

    public override void Save()
    {
        base.Save();
        Write(nameof(TaskStatus), TaskStatus);
        Write(PaidField, paid.ToArray());
    }

    /// <summary>Unlocks what the player has reached, and tells whether there is a new challenge to offer.</summary>
    public bool CheckStatus(out int id)
    {
        // The first row unlocked is new too, though the highest unlocked row reads 0 before it as after.
        int before = HighestUnlocked();
        if (UnlockReached())
            SaveAndTell();
        id = UnlockLastId;
        return HighestUnlocked() > before;
    }

    /// <summary>Unlocks every challenge of one category, whatever the player's level.</summary>
    public void UnlockAll(bool isNormal)
    {
        foreach (int row in isNormal ? Normal : Extreme)
            Unlock(row);
        SaveAndTell();
    }

    public bool IsExtremeUnlock() =>
        Normal.Take(DataTables.I.Get<Level>().extreme_unlock_count).All(row => TaskStatus[row] == ChallengeStatus.Won);

    /// <summary>The row, row number and status of the challenge at a position within its category.</summary>
    public _Challenge_Config GetConfig(out int index, out int status, int entry, bool isNormal)
    {
        index = (isNormal ? Normal : Extreme)[entry];
        status = TaskStatus[index];
        return ConfigData[index];
    }

    public _Challenge_Config GetConfig(int index) => ConfigData[index];

    public bool IsPaid(int index) => paid.Contains(index);

    /// <summary>Keeps an attempt that was paid for, so that quitting the game in the middle of it does not lose it.</summary>
    public void MarkPaid(int index)
    {
        paid.Add(index);
        Save();
    }

    /// <summary>Sets a challenge's status, which ends its attempt. Giving up a replay does not undo a win.</summary>
    public void SetStatus(int index, int status)
    {
        if ((TaskStatus[index], status) is not (ChallengeStatus.Won, ChallengeStatus.Failed))
            TaskStatus[index] = status;
        paid.Remove(index);
        SaveAndTell();
    }

    /// <summary>Opens every challenge the player has reached, and tells whether any was still locked.</summary>
    bool UnlockReached()
    {
        int reached = LevelSetting.GetLevelLastId(LevelType.Normal);
        bool isAnyOpened = false;
        for (int row = 0; row < ConfigData.Length; row++)
        {
            if (reached >= ConfigData[row].unlock_level)
                isAnyOpened |= Unlock(row);
        }
        UnlockLastId = Math.Max(0, HighestUnlocked());
        return isAnyOpened;
    }

    /// <summary>The highest row that is not locked; -1 when all are.</summary>
    int HighestUnlocked() => TaskStatus.LastIndexOfAnyExcept(ChallengeStatus.Locked);

    bool Unlock(int row)
    {
        if (TaskStatus[row] != ChallengeStatus.Locked)
            return false;
        TaskStatus[row] = ChallengeStatus.Unlocked;
        return true;
    }

    /// <summary>The challenges' badge weighs its coins against the cheapest open challenge, which may have changed.</summary>
    void SaveAndTell()
    {
        Save();
        RedPointManager.OnChange(RP_ChangeId.ChallengeStatus);
    }
}
