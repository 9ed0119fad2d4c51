/// <summary>
/// The timed race against four bots to a number of won levels. A bot's count follows from the time since the start,
/// so the bots race on while the game is closed. The record is the comparer of its slots.
/// </summary>
public class SettingNode_LeveRace : GlobalSettingNode, IComparer<int>
{
    const int SlotCount = 5;
    const int SegmentsPerBot = 4;
    const int PrizePlaces = 3;

    /// <summary>When the race began, in Unix seconds; 0 while there is none.</summary>
    public long StartTimeStamp;

    /// <summary>Races started so far.</summary>
    public int RaceTimes;

    /// <summary>Whether the current race's prize has been paid.</summary>
    public bool IsRewardPaid;

    /// <summary>By slot: an index into the league's names, or -1 for the player.</summary>
    public int[] NameIds = [];

    /// <summary>By slot: the row of <see cref="LevelRace.LR_Segment"/> that paces the bot, or -1 for the player.</summary>
    public int[] BotIds = [];
    public int[] LevelCounts = [];

    /// <summary>The slots, the leader first, as of the last <see cref="CalcLevels"/>.</summary>
    public List<int> SortIds = [];
    public int PlayerID = SlotCount - 1;
    public LevelRace LevelRaceData = null!;
    public SettingNode_Rank RankNode = null!;

    /// <summary>The player's position; 0 is leading.</summary>
    public int PlayerRank => SortIds.IndexOf(PlayerID);

    /// <summary>In seconds; negative after the end.</summary>
    public int LeftTime => TimeTools.Span(LevelRaceData.RaceDuration - (TimeTools.TimeStampSnd() - StartTimeStamp));

    /// <summary>Also true while there is no race.</summary>
    public bool IsRaceEnd => LeftTime <= 0;

    public bool IsRaceUnlock => LevelSetting.GetLevelId(LevelType.Normal) >= LevelRaceData.StartLevel;

    public override void Read()
    {
        LevelRaceData = DataTables.I.Get<LevelRace>();
        RankNode = GlobalSetting.Get<SettingNode_Rank>();
        RaceTimes = LoadInRange(nameof(RaceTimes));
        NameIds = GetOrResize(nameof(NameIds), null, SlotCount);
        BotIds = GetOrResize(nameof(BotIds), null, SlotCount);
        LevelCounts = LoadArray(nameof(LevelCounts), SlotCount);
        IsRewardPaid = Load(nameof(IsRewardPaid), false);
        SortIds = [.. Enumerable.Range(0, SlotCount)];

        // A race cannot go on without its field.
        long start = LoadTime(nameof(StartTimeStamp));
        bool hasField =
            Racers.IsSound(NameIds, SlotCount, RankNode.CurrentRaceInfo.NameList.Length)
            && Racers.IsSound(BotIds, SlotCount, LevelRaceData.LR_Segment.Length);
        StartTimeStamp = StoredValue.OrDefault(Key(nameof(StartTimeStamp)), start, hasField || start == 0, 0L);
        if (!hasField)
            (NameIds, BotIds) = ([0, 1, 2, 3, Racers.Player], [0, 1, 2, 3, Racers.Player]);

        // Of two racers on one count the earlier stays ahead, so a prize can hang on the order they had.
        int[] order = GetOrResize(nameof(SortIds), null, SlotCount);
        if (StartTimeStamp != 0 && order.Order().SequenceEqual(SortIds))
            SortIds = [.. order];
        FrameworkMain.instance.OnPause += OnGamePause;
    }

    public override void Save()
    {
        base.Save();
        Write(nameof(StartTimeStamp), StartTimeStamp);
        Write(nameof(RaceTimes), RaceTimes);
        Write(nameof(NameIds), NameIds);
        Write(nameof(BotIds), BotIds);
        Write(nameof(LevelCounts), LevelCounts);
        Write(nameof(IsRewardPaid), IsRewardPaid);
        Write(nameof(SortIds), SortIds.ToArray());
    }

    /// <summary>Counts a won level of the current kind, whether or not a race is running. A floor is not a level.</summary>
    public void CountWin()
    {
        if (LevelSetting.Type == LevelType.Mutistory)
            return;
        LevelCounts[PlayerID]++;
        Save();
    }

    public void StartRace()
    {
        int bots = LevelRaceData.SegmentLen;
        RaceTimes++;
        IsRewardPaid = false;
        StartTimeStamp = TimeTools.TimeStampSnd();
        NameIds = Racers.Deal(SlotCount, 0, RankNode.CurrentRaceInfo.NameList.Length);
        BotIds = Racers.Deal(SlotCount, bots * (Rng.Range(0, 100) % 2), bots);
        Array.Clear(LevelCounts);
        PlayerID = bots;
        Save();
    }

    /// <summary>Brings the counts and the order up to now.</summary>
    public void CalcLevels()
    {
        long now = TimeTools.TimeStampSnd();
        for (int slot = 0; slot < SlotCount; slot++)
            LevelCounts[slot] = _CalcLevel(BotIds[slot], now);
        int place = PlayerRank;
        Racers.Sort(SortIds, this);
        if (StartTimeStamp != 0 && PlayerRank != place)
            Save();
    }

    /// <summary>Brings the standing up to now, and tells whether an ended race still owes the player a prize.</summary>
    public bool CheckRewardDue()
    {
        CalcLevels();
        return StartTimeStamp != 0 && IsRaceEnd && !IsRewardPaid && PlayerRank < PrizePlaces;
    }

    /// <summary>Pays the prize that is due and returns it; null when none is.</summary>
    public _LR_Reward? PayReward()
    {
        if (!CheckRewardDue())
            return null;

        // Noted first, so that it is stored together with the first item.
        IsRewardPaid = true;
        Save();
        _LR_Reward reward = LevelRaceData.LR_Reward[PlayerRank];
        foreach ((int item, int count) in reward.ItemIds.Zip(reward.ItemCounts))
            GlobalSetting.Get<SettingNode_Shop>().ApplyItemFromType(item, count);
        return reward;
    }

    public int _CalcLevel(int botId, long now)
    {
        if (botId < 0)
            return LevelCounts[PlayerID];
        int[] segments = LevelRaceData.LR_Segment[botId];
        int remaining = (int)Math.Clamp(now - StartTimeStamp, 0, LevelRaceData.RaceDuration);
        int levels = 0;
        while (levels < LevelRaceData.LevelGoal && remaining >= segments[levels % SegmentsPerBot])
            remaining -= segments[levels++ % SegmentsPerBot];
        return levels;
    }

    public virtual int Compare(int x, int y) => LevelCounts[y].CompareTo(LevelCounts[x]);

    public string GetName(int id) => RankNode.GetName(id);

    public int GetHead(int id) => RankNode.GetHead(id);

    /// <summary>There is nothing to catch up on: the standing is worked out from the clock when it is asked for.</summary>
    public void CheckRace() { }

    void OnGamePause(bool isPause) => CheckRace();
}
