/// <summary>The settings. Whoever opens it has paused the game, which goes on when it closes.</summary>
public partial class UISetting : SwitchesScreen
{
    private RvSwitchButton blur = null!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        blur.isOn = GameDefine.isBlurOn;
    }

    public override void OnOpenAnimation() => GameCollect.GetInstance().UIChange(GameCollectUI.Setting);

    public override void OnClose()
    {
        base.OnClose();
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameResumeTimes);
    }

    public void OnBlur(bool isOn)
    {
        GameDefine.isBlurOn = isOn;
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.Blur);
        GameHelper.SaveGameSetting();
    }
}
