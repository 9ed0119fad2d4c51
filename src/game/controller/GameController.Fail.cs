// A lost level: the way to the fail screen, and the ways on from there.
public partial class GameController
{
    /// <summary>The event is sent only once the player replays, gives up or goes back.</summary>
    public override void Analysis_GameFail(string reason) => this.reason = reason;

    public override void OnGameFail()
    {
        // While this is off, OnBtnBack ignores presses, so the level cannot also be left by that
        // button before the fail screen takes over.
        RvTouchHelper.I.IsAcitve = false;
        manager.Pause(false);
        Hud.Hide();

        bool isMistake = reason is StringDefine.GameOver_Hit or StringDefine.GameOver_MoveOut;
        // The arms are tried from the top, so the time-outs must stand before the arm that shows
        // nothing. For a boss, a hit falls through to the plain fail screen, a time-out has its
        // own, and any other reason opens none.
        Task shown = (LevelSetting.Type, reason) switch
        {
            (LevelType.Boss, StringDefine.GameOver_TimeOut) => ShowFail<UIBossFail_TimeOut>(null),
            (LevelType.Mutistory, StringDefine.GameOver_TimeOut) => ShowFail<UIGameWin_Multistory>(null),
            (LevelType.Boss or LevelType.Mutistory, _) when !isMistake => Task.CompletedTask,
            (LevelType.Mutistory, _) => ShowFail<UIMutistory_Fail>(reason),
            (LevelType.Country, _) => ShowFail<UIGameFail_Country>(reason),
            _ => ShowFail<UIGameFail>(reason),
        };
        // The screen opens later, after the delay and the bonus; this method returns without
        // waiting for it.
        shown.Forget();
    }

    public async Task ShowFail<T>(string? reason)
        where T : UIRoot
    {
        // A delay of zero or less is skipped, but the wait for the bonus still applies.
        if (Config.delay_to_show_fail > 0)
            await this.Delay(Config.delay_to_show_fail);
        await AfterBonus();
        UIManager.instance.OpenUI<T>(reason);
    }

    public override void OnGameReload()
    {
        // Sends the event held back since the level was lost. It has to go through base, because
        // the override here only stores the reason.
        base.Analysis_GameFail(reason);
        base.OnReset();
        manager.Replay();
        LevelLock = false;
        PlayOn();
        Hud.ShowSkip();
        GameHelper.OnCustomLevelEvent_Params("Level_Select", "Replay");
    }

    /// <summary>
    /// Sends no fail event: the player carries on with the same level, and a later loss replaces
    /// the stored reason.
    /// </summary>
    public override void OnGameReborn()
    {
        manager.Reborn();
        PlayOn();
        GameHelper.OnCustomLevelEvent_Params("Level_Select", "KeepPlaying");
    }

    public void OnFail_GiveUp()
    {
        RvTouchHelper.I.IsAcitve = true;
        switch (LevelSetting.Type)
        {
            case LevelType.Normal:
                // The replay reports the failure itself, so reporting it here as well would count
                // it twice.
                OnGameReload();
                break;
            case LevelType.Calendar or LevelType.Challenge or LevelType.Boss:
                base.Analysis_GameFail(reason);
                // Must come before the return to normal levels, because Forfeit chooses what to
                // mark by the current level type, which that return overwrites.
                Forfeit();
                ReturnToNormalLevels();
                break;
            case LevelType.Country:
                ReturnToNormalLevels();
                break;
        }
    }

    public void OnBtnBack()
    {
        // The HUD lingers for a moment after a level's end, which its result screen is about to settle.
        if (!RvTouchHelper.I.IsAcitve)
            return;
        Forfeit();
        if (LevelSetting.Type == LevelType.Boss)
            Hud.Show();
        // Leaving a multistory run pays for the floors climbed so far: 4 floors at 10 coins each
        // bring 40.
        if (LevelSetting.Type == LevelType.Mutistory)
            GameHelper.AddMoney(
                GlobalSetting.PlayerSetting.Multistory_Pass * DataTables.I.Get<Level>().MutistoryConfig.earn_per_floor
            );
        manager.Pause(false);
        // Reports going back as the reason, not the stored one, since the level was left and not
        // lost.
        base.Analysis_GameFail(StringDefine.GameOver_Back);
        ReturnToNormalLevels();
    }

    /// <summary>A day or a challenge that is left counts as failed, a boss as passed.</summary>
    private static void Forfeit()
    {
        int level = LevelSetting.GetCurrentLevelLastId();
        switch (LevelSetting.Type)
        {
            case LevelType.Calendar:
                var calendar = GlobalSetting.Get<SettingNode_Calendar>();
                calendar.SetStatus(level, DayStatus.Failed);
                calendar.Dump();
                break;
            case LevelType.Challenge:
                var challenges = GlobalSetting.Get<SettingNode_Challenge>();
                challenges.SetStatus(level, ChallengeStatus.Failed);
                challenges.Dump();
                break;
            case LevelType.Boss:
                // Moves the boss on with the same call that a win makes through LevelNext, but
                // without paying the reward. Types without a case here leave nothing marked.
                LevelSetting.LevelPass(LevelType.Boss);
                break;
        }
    }

    private void ReturnToNormalLevels()
    {
        // Both the current and the next type are switched before the reset, so that it already
        // runs with normal levels selected.
        nextType = LevelSetting.Type = LevelType.Normal;
        OnReset();
    }
}
