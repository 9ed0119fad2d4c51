/// <summary>The fail screen of normal, calendar, challenge and boss levels. Its open data is the reason.</summary>
public partial class UIGameFail : LevelFailScreen
{
    public Label title = null!;
    public SceneObject bossTip = null!;

    /// <summary>Words the give-up button, one <see cref="GiveUp"/> each.</summary>
    public UILayout giveUpWording = null!;

    private enum GiveUp
    {
        /// <summary>A normal level is played again.</summary>
        TryAgain,

        /// <summary>Any other is left for the normal levels.</summary>
        Leave,
    }

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        if (_data is StringDefine.GameOver_MoveOut)
            title.Text = "你失败了！\n没有步数了！";

        bool isNormal = LevelSetting.Type == LevelType.Normal;
        if (isNormal && LevelSetting.GetLevelId(LevelType.Normal) < DataTables.I.Get<GameConfig>().show_video_in_fail)
            layout.SwitchLayout((int)Layout.Beginner);
        bossTip.Active = LevelSetting.Type == LevelType.Boss;
        giveUpWording.SwitchLayout((int)(isNormal ? GiveUp.TryAgain : GiveUp.Leave));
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
