/// <summary>Brings up the player's progress, the ad policy, the sound switches, the countdowns and the red dots.</summary>
public class InitLoader_GameInit : InitLoader
{
    public override void Begin()
    {
        DateTime today = Clock.LocalNow;
        RvDebug.Info($"Y:{today.Year} M:{today.Month}  D:{today.Day}");
        // Reads a data table, so the step that loads the tables must have ended before this one
        // begins.
        RvDebug.Info(DataTables.I.GetArray<League>().Length);
        InternetCheck.Create().Init();
    }

    /// <summary>
    /// Does all its work in the first tick after Begin. End then advances the sequence's index, so
    /// this is not ticked again and the records are added once.
    /// </summary>
    public override void Logic()
    {
        LevelSetting.Init();
        TarnAdHelper.Init();
        SoundHelper.I.MusicChange(GameDefine.isMusicOn);
        SoundHelper.I.SoundChange(GameDefine.isSoundOn);
        InitGlobalSetting();
        InitTimerCountdown();
        InitRedPoint();
        End();
    }

    public void InitGlobalSetting() => Progression.AddRecords();

    public void InitTimerCountdown() => Progression.AddCountdowns();

    public void InitRedPoint() => Progression.AddRedPoints();
}
