/// <summary>
/// The trophy league: a race against bots from one Monday's UTC midnight to the next, whose final position moves the
/// player up or down a tier. Times are minutes since 1970 unless they say otherwise. The record is the comparer of
/// its slots.
/// </summary>
public partial class SettingNode_Rank : GlobalSettingNode, IComparer<int>
{
    const int Day = TimeTools.MinuteInDay;
    const int DaysInRace = 7;
    const int Week = DaysInRace * Day;

    /// <summary>The current tier, a row of the <see cref="League"/> table.</summary>
    public int LeagueType;

    /// <summary>The first start with the league; 0 before it.</summary>
    public long FirstEnterTime;

    /// <summary>Weeks finished.</summary>
    public int RaceNumber;
    public long start_timestamp;

    /// <summary>By slot: an index into the tier's names, or -1 for the player.</summary>
    public int[] NameIds = [];

    /// <summary>By slot: an index into the tier's bot profiles, or -1 for the player.</summary>
    public int[] BotInfoIds = [];

    /// <summary>The levels the player won on each day of the week.</summary>
    public int[] PlayerLevelComplete = [];

    /// <summary>Taken off the bots' online time in the first week, so that they start on the player's first day.</summary>
    public int BotTimeOffset;
    public int PlayerTrophy;

    /// <summary>Trophies by slot, as of the last <see cref="CalcTrophy"/>.</summary>
    public int[] BotTrophy = [];

    /// <summary>Positions by slot; 0 is the top.</summary>
    public int[] BotRank = [];

    /// <summary>The slots, the leader first.</summary>
    public List<int> BotIds = [];

    /// <summary>Packed avatars by name index.</summary>
    public int[] HeadIds = [];

    /// <summary>The player's slot.</summary>
    public int PlayerId;

    /// <summary>The trophies of the last won level.</summary>
    public int CurrentTrophyAdd;
    public SettingNode_HeadInfo SN_HeadInfo = null!;
    public LeagueConfig RaceConfig = null!;
    public League[] RaceInfoArr = [];

    public League CurrentRaceInfo => RaceInfoArr[ClampLeague(LeagueType)];

    /// <summary>Minutes to the end of the week.</summary>
    public int LeftTime => (int)Math.Clamp(Week - (TimeTools.TimeStampMin() - start_timestamp), 0, Week);

    public bool IsRaceUnlock => LevelSetting.GetLevelLastId(LevelType.Normal) >= RaceConfig.TrophyRaceStart;

    public static long FormatMinByDay(long m) => m - m % Day;

    public override void Read() => Init(TimeTools.TimeStampMin());

    public void Init(long now)
    {
        RaceConfig = DataTables.I.Get<LeagueConfig>();
        RaceInfoArr = DataTables.I.GetArray<League>();
        SN_HeadInfo = GlobalSetting.Get<SettingNode_HeadInfo>();
        LeagueType = LoadInRange(nameof(LeagueType), max: RaceInfoArr.Length - 1);
        FirstEnterTime = LoadMinutes(nameof(FirstEnterTime));
        RaceNumber = LoadInRange(nameof(RaceNumber));
        start_timestamp = LoadMinutes(nameof(start_timestamp));
        BotTimeOffset = LoadInRange(nameof(BotTimeOffset), max: Week);
        PlayerLevelComplete = LoadArray(nameof(PlayerLevelComplete), DaysInRace);
        PlayerTrophy = LoadInRange(nameof(PlayerTrophy));
        TrophyMultipleTimeStamp = LoadTime(nameof(TrophyMultipleTimeStamp));
        TrophyMultipleIsPurchased = Load(nameof(TrophyMultipleIsPurchased), false);

        int size = CurrentRaceInfo.Size;
        BotTrophy = new int[size];
        BotRank = new int[size];
        BotIds = [.. Enumerable.Range(0, size)];
        PlayerId = size - 1;
        FillHeadInfo();
        ReadResults();

        if (FirstEnterTime <= 0)
        {
            FirstEnterTime = now;
            StartNewRace(FormatMinByDay(now));
        }
        else
        {
            NameIds = LoadField(nameof(NameIds), CurrentRaceInfo.NameList.Length);
            BotInfoIds = LoadField(nameof(BotInfoIds), CurrentRaceInfo.BotInfo.Length);
            CheckNewRace(now, FormatMinByDay(now));
        }
        FrameworkMain.instance.OnPause += OnGamePause;
    }

    public override void Save()
    {
        base.Save();
        Write(nameof(LeagueType), LeagueType);
        Write(nameof(FirstEnterTime), FirstEnterTime);
        Write(nameof(RaceNumber), RaceNumber);
        Write(nameof(start_timestamp), start_timestamp);
        Write(nameof(NameIds), NameIds);
        Write(nameof(BotInfoIds), BotInfoIds);
        Write(nameof(PlayerLevelComplete), PlayerLevelComplete);
        Write(nameof(BotTimeOffset), BotTimeOffset);
        Write(nameof(PlayerTrophy), PlayerTrophy);
        Write(nameof(TrophyMultipleTimeStamp), TrophyMultipleTimeStamp);
        Write(nameof(TrophyMultipleIsPurchased), TrophyMultipleIsPurchased);
        WriteResults();
    }

    /// <summary>Sets the start of the week that holds this UTC midnight.</summary>
    public void CalcStartTime(long day)
    {
        // The weekday is the midnight's own, not the local one, which may be a day apart. Day 0 was a Thursday.
        int sinceMonday = (int)((day + 3 * Day) % Week);
        start_timestamp = day - sinceMonday;
        BotTimeOffset = RaceNumber <= 0 ? sinceMonday : 0;
    }

    public void StartNewRace(long day)
    {
        var league = CurrentRaceInfo;
        CalcStartTime(day);
        NameIds = Racers.Deal(league.Size, 0, league.NameList.Length);
        BotInfoIds = Racers.Deal(league.Size, 0, league.BotInfo.Length);
        PlayerLevelComplete = new int[DaysInRace];
        PlayerTrophy = 0;
        CalcTrophy();
        Save();
    }

    /// <summary>Settles the race if its week is over. However many weeks passed, only that one counts.</summary>
    public void CheckNewRace(long now, long day)
    {
        if (now < start_timestamp)
            CalcStartTime(day);
        CalcTrophy(now);
        if (!IsEnded)
            LeagueType_Last = -1;
        if (day - start_timestamp < Week)
            return;
        RaceNumber++;

        // Until the league is unlocked the player has not raced, and the screen that pays results is locked too.
        if (IsRaceUnlock)
        {
            HoldResults();
            LeagueType = ClampLeague(LeagueType + GetEndInfo(BotRank[PlayerId]).ChangeStatus);
        }
        StartNewRace(day);
    }

    /// <summary>Settles the week once it is over, or once the clock has gone back before its start.</summary>
    public void CheckWeek()
    {
        long now = TimeTools.TimeStampMin();
        long day = FormatMinByDay(now);
        if (day - start_timestamp >= Week || now < start_timestamp)
            CheckNewRace(now, day);
    }

    /// <summary>Gives the trophies of a won level of the current kind.</summary>
    public void CountWin()
    {
        if (LevelSetting.Type is LevelType.Mutistory or LevelType.Country || !IsRaceUnlock)
            return;
        long now = TimeTools.TimeStampMin();
        PlayerLevelComplete[CalcDayInRace(now)]++;

        // Ranked before the trophies are added: the win screen shows the climb from here.
        CalcTrophy(now);
        CurrentTrophyAdd =
            LevelSetting.Type == LevelType.Normal
                ? RaceConfig.Trophy * GetFinalMultiple(LevelSetting.GetLevelLastId(LevelType.Normal))
                : LevelTrophy;
        PlayerTrophy += CurrentTrophyAdd;
        Save();
    }

    public int CalcDayInRace(long now) => (int)Math.Clamp((now - start_timestamp) / Day, 0, DaysInRace - 1);

    /// <summary>Works out every racer's trophies and position at a minute; a negative one means now.</summary>
    public void CalcTrophy(long now = -1)
    {
        if (now < 0)
            now = TimeTools.TimeStampMin();

        // The bots rest on the last day: only the player's wins still move them.
        int minutes = (int)Math.Clamp(now - start_timestamp, 0, Week - Day) - BotTimeOffset;
        for (int slot = 0; slot < BotTrophy.Length; slot++)
            BotTrophy[slot] = _CalcBotTrophy(BotInfoIds[slot], CalcDayInRace(now), minutes);
        Racers.Sort(BotIds, this);
        for (int position = 0; position < BotIds.Count; position++)
            BotRank[BotIds[position]] = position;
    }

    /// <summary>A bot's trophies up to day <paramref name="d"/>, from the player's wins and its minutes online.</summary>
    public int _CalcBotTrophy(int botRow, int d, int minutes)
    {
        if (botRow < 0)
            return PlayerTrophy;
        var bot = CurrentRaceInfo.BotInfo[botRow];
        int trophies = 0;
        for (int day = 0; day <= d; day++)
        {
            int levelSteps = Math.Clamp(PlayerLevelComplete[day] / bot.CpRequireLevelPass, 0, bot.CpMaxLevel);
            int onlineSteps = Math.Clamp(minutes - Day * day, 0, Day) / bot.CpOlInterval;
            trophies += (levelSteps * bot.CpTrophy + onlineSteps * bot.CpOlTrophy) * bot.DailyActivity[day];
        }
        return trophies;
    }

    /// <summary>More trophies first; a tie goes to the bot.</summary>
    public virtual int Compare(int x, int y) =>
        BotTrophy[x] != BotTrophy[y] ? BotTrophy[y].CompareTo(BotTrophy[x]) : (x == PlayerId).CompareTo(y == PlayerId);

    /// <summary>The name at an index of the current tier's list, or of the ended race's; the player's for -1.</summary>
    public string GetName(int id, bool isLast = false) =>
        id < 0 ? SN_HeadInfo.PlayerName : (isLast ? LastRaceInfo : CurrentRaceInfo).NameList[id];

    public int GetHead(int id) => id < 0 ? SN_HeadInfo.PlayerHeadInfo : HeadIds[id];

    public _EndInfo GetEndInfo(int position) => CurrentRaceInfo.EndInfo[position];

    public void FillHeadInfo()
    {
        var pictures = DataTables.I.Get<HeadInfo>();
        int backgrounds = pictures.BgImg.Length;
        HeadIds = new int[CurrentRaceInfo.Size];
        for (int i = 0; i < HeadIds.Length; i++)
            HeadIds[i] = FrameworkTools.MergeInt(i % backgrounds, i / backgrounds % pictures.HeadImg.Length);
    }

    int ClampLeague(int league) => Math.Clamp(league, 0, RaceInfoArr.Length - 1);

    int[] LoadField(string field, int tableLength)
    {
        int size = CurrentRaceInfo.Size;
        int[] stored = GetOrResize(field, null, size);
        int[] inTableOrder = [.. Enumerable.Range(0, size - 1), Racers.Player];
        return StoredValue.OrDefault(Key(field), stored, Racers.IsSound(stored, size, tableLength), inTableOrder);
    }

    void OnGamePause(bool isPause)
    {
        if (isPause)
            return;
        long now = TimeTools.TimeStampMin();
        CheckNewRace(now, FormatMinByDay(now));
    }
}
