/// <summary>An on/off switch made of two buttons, of which the one for the current state is shown.</summary>
public class RvSwitchButton : Component
{
    public Button buttonOn = null!;
    public Button buttonOff = null!;

    /// <summary>Told when the player flips the switch, but not when <see cref="isOn"/> is set.</summary>
    public Action<bool>? callback;

    private bool _isOn;

    public bool isOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            buttonOn.Owner.Active = value;
            buttonOff.Owner.Active = !value;
        }
    }

    public void OnButtonOn() => Flip(true);

    public void OnButtonOff() => Flip(false);

    protected override void Created()
    {
        buttonOn.Clicked += OnButtonOff;
        buttonOff.Clicked += OnButtonOn;
    }

    private void Flip(bool on)
    {
        isOn = on;
        callback?.Invoke(on);
        SoundHelper.I?.PlaySound(SoundPack.Click, false, 1);
    }
}
