/// <summary>The fail screen of normal, calendar, challenge and boss levels. Its open data is the reason.</summary>
public partial class UIGameFail : LevelFailScreen
{
    /// <summary>The first normal levels are simply tried again, with no offer.</summary>
    private const int BeginnerLayout = 2;

    public Label title = null!;
    public SceneObject bossTip = null!;

    /// <summary>Words the give-up button: 0 where the level is played again, 1 where it is left.</summary>
    public UILayout giveUpWording = null!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        if (_data is StringDefine.GameOver_MoveOut)
            title.Text = "你失败了！\n没有步数了！";

        bool isNormal = LevelSetting.Type == LevelType.Normal;
        if (isNormal && LevelSetting.GetLevelId(LevelType.Normal) < DataTables.I.Get<GameConfig>().show_video_in_fail)
            layout.SwitchLayout(BeginnerLayout);
        bossTip.Active = LevelSetting.Type == LevelType.Boss;
        giveUpWording.SwitchLayout(isNormal ? 0 : 1);
        UIManager.instance.MatchWidthOrHeight = 1;
    }

    public override void OnOpenAnimationEnd()
    {
        base.OnOpenAnimationEnd();
        SoundHelper.I.PlaySound(SoundPack.ui_lose);
    }

    public override void OnCloseAnimationEnd()
    {
        base.OnCloseAnimationEnd();
        UIManager.instance.MatchWidthOrHeight = 0;
    }
}
