// The final standing of the week that ended. It is held, and saved, until its reward has been paid.
public partial class SettingNode_Rank
{
    // Copies of BotTrophy, BotIds and NameIds; null while no results are held.
    public int[]? BotTrophy_Last;
    public int[]? BotIds_Last;
    public int[]? NameIds_Last;

    /// <summary>The tier the ended race was run in; -1 when the last check found no results to hold.</summary>
    public int LeagueType_Last = -1;

    public League LastRaceInfo => RaceInfoArr[ClampLeague(LeagueType_Last)];

    public bool IsEnded => BotTrophy_Last?.Length >= CurrentRaceInfo.EndInfo.Length;

    /// <summary>Where the player finished, while results are held; 0 is the top.</summary>
    public int PlayerPosition_Last => Array.IndexOf(BotIds_Last!, PlayerId);

    /// <summary>What that position earns.</summary>
    public _EndInfo Reward_Last => LastRaceInfo.EndInfo[PlayerPosition_Last];

    /// <summary>Pays the reward of the held results. The caller forgets or replaces them in the same frame.</summary>
    public void PayResults()
    {
        GlobalSetting.PlayerSetting.AddProp((int)PropItemID.Prop_UAV, Reward_Last.PropRewardCount);
        GlobalSetting.PlayerSetting.AddProp((int)PropItemID.Money, Reward_Last.CoinRewardCount);
    }

    /// <summary>Forgets the results, once their reward has been paid.</summary>
    public void CleanLast()
    {
        BotTrophy_Last = BotIds_Last = NameIds_Last = null;
        SaveAndDump();
    }

    void HoldResults()
    {
        // Only one week's results can be shown, so a reward still waiting from the week before is paid unseen.
        if (IsEnded)
            PayResults();
        LeagueType_Last = LeagueType;
        BotTrophy_Last = [.. BotTrophy];
        BotIds_Last = [.. BotIds];
        NameIds_Last = [.. NameIds];
    }

    void ReadResults()
    {
        int[] trophies = Load<int[]>(nameof(BotTrophy_Last), []);
        if (trophies.Length == 0)
            return;
        int size = CurrentRaceInfo.Size;
        int league = Load(nameof(LeagueType_Last), -1);
        int[] order = GetOrResize(nameof(BotIds_Last), null, size);
        int[] names = GetOrResize(nameof(NameIds_Last), null, size);
        bool isSound =
            RaceInfoArr.IsInArray(league)
            && trophies.Length == size
            && order.Order().SequenceEqual(Enumerable.Range(0, size))
            && Racers.IsSound(names, size, RaceInfoArr[league].NameList.Length);
        if (isSound)
            (LeagueType_Last, BotTrophy_Last, BotIds_Last, NameIds_Last) = (league, trophies, order, names);
        else
            StoredValue.Reject(Key(nameof(BotTrophy_Last)));
    }

    void WriteResults()
    {
        Write(nameof(LeagueType_Last), LeagueType_Last);
        Write(nameof(BotTrophy_Last), BotTrophy_Last ?? []);
        Write(nameof(BotIds_Last), BotIds_Last ?? []);
        Write(nameof(NameIds_Last), NameIds_Last ?? []);
    }
}
