// The game commands that the level controller passes on.
public partial class GameManager
{
    public void OnGameEvent(NotifyEvent data)
    {
        switch (data.Cmd)
        {
            case "UsingProp":
                (IsPropUsing, PropId) = (true, (PropItemID)data.ParamsInt);
                break;
            case "CancelProp":
                (IsPropUsing, PropId) = (false, PropManager.NoProp);
                break;
            case "GameCountdownOver":
                Fail("TimeOut");
                break;
            case "ShowGamePlayUI":
                gamePlay.Show();
                break;
            case "Show_Extra_Time_Ad":
                gamePlay.ShowExtraTimeButton();
                break;
            case "Video_Hide_GamePlay":
                gamePlay.SetVisible(!gamePlay.Owner.IsActiveInScene);
                break;
            case "GameCmd_HidePauseUI":
                gamePlay.HidePauseUI();
                break;
            case "SkinChange":
                skinMaterial.SetSkin(this, data.ParamsInt);
                break;
            case "BallEffectChange":
                ChangeTrails(data.ParamsInt);
                break;
            case "BallChange":
                ChangeBalls(data.ParamsInt);
                break;
        }
    }

    private void ChangeTrails(int effect)
    {
        string path = effect < 0 ? "" : DataTables.I.Get<Ball>().BallEffect[effect].path;
        foreach (MoveGroup group in allGroups)
            group.ChangeEffect(path);
    }

    private void ChangeBalls(int set)
    {
        Ball table = DataTables.I.Get<Ball>();
        int[] ids = table.BallGroup[set].ball_ids;
        for (int i = 0; i < GroupCount; i++)
            allGroups[i].ChangeBall(table.BallInfo[ids[i % ids.Length]].path);
    }
}
