/// <summary>
/// What the profile and the settings share: the sound, music and vibration switches, and the hidden gesture, a long
/// drumming with several fingers, that opens the debug screen.
/// </summary>
public abstract partial class SwitchesScreen : UIAnimationRoot
{
    private const float LongestPause = 0.5f;
    private const int TapsToPass = 50;

    public RvSwitchButton Shake = null!;
    public RvSwitchButton Sound = null!;
    public RvSwitchButton Music = null!;

    /// <summary>The real time of the last frame with several fingers down.</summary>
    public float tapTime;
    public int tapTimes;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        (Sound.isOn, Sound.callback) = (GameDefine.isSoundOn, OnSound);
        (Music.isOn, Music.callback) = (GameDefine.isMusicOn, OnMusic);
        (Shake.isOn, Shake.callback) = (VibrationController.instance.vibrate, OnShake);
    }

    public override void OnLogic()
    {
        base.OnLogic();
        if (Input.Fingers.Length >= 2)
            CountTaps();
    }

    public void OnSound(bool isOn)
    {
        GameDefine.isSoundOn = isOn;
        SoundHelper.I.SoundChange(isOn);
        GameHelper.SaveGameSetting();
    }

    public void OnMusic(bool isOn)
    {
        GameDefine.isMusicOn = isOn;
        SoundHelper.I.MusicChange(isOn);
        GameHelper.SaveGameSetting();
    }

    public void OnShake(bool isOn)
    {
        VibrationController.instance.vibrate = isOn;
        GameHelper.SaveGameSetting();
    }

    private void CountTaps()
    {
        if (Clock.RealTime - tapTime > LongestPause)
            tapTimes = 0;
        tapTime = Clock.RealTime;
        foreach (PointerChange change in Input.PointerChanges)
        {
            if (change.Phase == PointerPhase.Down)
                tapTimes++;
        }
        if (tapTimes <= TapsToPass)
            return;
        UIManager.instance.OpenUI("UIGameDebuger");
        tapTimes = 0;
        Close();
    }
}
