/// <summary>A button that clicks and gives a light tap as it goes down.</summary>
public class RvGameButton : RvBaseButton
{
    public bool isVibrate = true;

    protected override void OnPressed()
    {
        SoundHelper.I?.PlaySound(SoundPack.Click, false, 1);
        if (isVibrate)
            VibrationController.instance?.Impact(HapticTypes.LightImpact);
    }
}
