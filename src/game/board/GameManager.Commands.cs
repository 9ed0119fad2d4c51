// The game commands that the level controller passes on.
public partial class GameManager
{
    /// <summary>
    /// Each command is handled at once, and one with no case here is ignored. ParamsInt is read
    /// only by the prop, skin, trail and ball commands, as an id or a table index.
    /// </summary>
    public void OnGameEvent(NotifyEvent data)
    {
        switch (data.Cmd)
        {
            // Nothing is used yet: the next tap on a ball hands PropId to the prop manager instead
            // of moving the group, and disarms it.
            case GameCmd.UsingProp:
                (IsPropUsing, PropId) = (true, (PropItemID)data.ParamsInt);
                break;
            case GameCmd.CancelProp:
                (IsPropUsing, PropId) = (false, PropManager.NoProp);
                break;
            case GameCmd.GameCountdownOver:
                Fail("TimeOut");
                break;
            case GameCmd.ShowGamePlayUI:
                gamePlay.Show();
                break;
            case GameCmd.Show_Extra_Time_Ad:
                gamePlay.ShowExtraTimeButton();
                break;
            // A toggle, so sending it twice brings the HUD back.
            case GameCmd.Video_Hide_GamePlay:
                gamePlay.SetVisible(!gamePlay.Owner.IsActiveInScene);
                break;
            case GameCmd.HidePauseUI:
                gamePlay.HidePauseUI();
                break;
            case GameCmd.SkinChange:
                skinMaterial.SetSkin(this, data.ParamsInt);
                break;
            case GameCmd.BallEffectChange:
                ChangeTrails(data.ParamsInt);
                break;
            case GameCmd.BallChange:
                ChangeBalls(data.ParamsInt);
                break;
        }
    }

    private void ChangeTrails(int effect)
    {
        // A negative effect skips the table and gives every group an empty path.
        string path = effect < 0 ? "" : DataTables.I.Get<Ball>().BallEffect[effect].path;
        foreach (MoveGroup group in allGroups)
            group.ChangeEffect(path);
    }

    private void ChangeBalls(int set)
    {
        Ball table = DataTables.I.Get<Ball>();
        int[] ids = table.BallGroup[set].ball_ids;
        // Ids repeat when groups outnumber them: with three ids, group 4 takes ids[1]. The set
        // needs at least one id, or the remainder throws.
        for (int i = 0; i < GroupCount; i++)
            allGroups[i].ChangeBall(table.BallInfo[ids[i % ids.Length]].path);
    }
}
