// What multiplies a won level's trophies: the timed multiplier, and the factors that some normal levels carry.
public partial class SettingNode_Rank
{
    /// <summary>When the timed multiplier ends, in Unix seconds.</summary>
    public long TrophyMultipleTimeStamp;
    public bool TrophyMultipleIsPurchased;

    public bool IsTrophyMultiple => TrophyMultipleTimeStamp > TimeTools.TimeStampSnd();

    /// <summary>The trophies of a level that carries no factor of its own.</summary>
    public int LevelTrophy => RaceConfig.Trophy * TimedMultiple;

    int TimedMultiple => IsTrophyMultiple ? RaceConfig.TrophyMultiple : 1;

    public int GetLevelMultiple(int level) =>
        level < RaceConfig.LevelMultipleStart
            ? 1
            : RaceConfig.LevelMultiple[(level - RaceConfig.LevelMultipleStart) % RaceConfig.LevelMultiple.Length];

    public int GetFinalMultiple(int level) => GetLevelMultiple(level) * TimedMultiple;

    /// <summary>Starts the timed multiplier, or lengthens the one that runs. The caller saves.</summary>
    public void StartTrophyMultiple()
    {
        GlobalSetting.Get<SettingNode_DailyTask>().UpdateSingleTask(LevelTask.ActivateMultiple, 1);
        TrophyMultipleTimeStamp =
            Math.Max(TrophyMultipleTimeStamp, TimeTools.TimeStampSnd()) + RaceConfig.TrophyMultipleTime;
    }
}
