/// <summary>The plain HUD's win screen for a boss level.</summary>
public partial class UIGameWin_Boss : LevelWinScreen
{
    public override void OnClose()
    {
        base.OnClose();
        StartLevel(LevelType.Normal);
        GlobalSetting.Dump();
    }
}
