/// <summary>The settings. The level waits while they are open.</summary>
public partial class UISetting : SwitchesScreen
{
    private RvSwitchButton blur = null!;

    public override void OnOpen(object? _data)
    {
        // The base sets the three shared switches; only blur is left to this class.
        base.OnOpen(_data);
        blur.isOn = GameDefine.isBlurOn;
    }

    public override void OnOpenAnimation() => GameCollect.GetInstance().UIChange(GameCollectUI.Setting);

    public override bool PausesLevel => true;

    public void OnBlur(bool isOn)
    {
        // The flag is stored before the command goes out, because the command carries no value and
        // a receiver reading the flag must find the new one.
        GameDefine.isBlurOn = isOn;
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.Blur);
        GameHelper.SaveGameSetting();
    }
}
