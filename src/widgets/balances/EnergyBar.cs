/// <summary>The player's energy, or the time until it is refilled, with a button to get more when none is left.</summary>
public class EnergyBar() : LimitlessBar(Channel)
{
    private const NotifyType Channel = NotifyType.Msg_OnEnergyUICmd;

    /// <summary>The key of the refill countdown.</summary>
    public string key = nameof(TCDItem.Power);
    public SceneObject btnAdd = null!;

    protected override int Balance => GameDefine.PlayerPower;
    protected override bool IsUnlimited => _Setting.isPowerUnlimit;

    public static void Refresh(bool isAnimate) => PostRefresh(Channel, isAnimate);

    public static void Set(int number) => PostSet(Channel, number);

    public override void OnInit()
    {
        base.OnInit();
        TimerCountdown.I.OnStep += OnTimeStep;
    }

    public override void Format()
    {
        base.Format();
        btnAdd.Active = !IsUnlimited && number == 0;
    }

    public void OnTimeStep(string key, TimerCountdownNode node)
    {
        // The last step comes after the refill has put the count back.
        if (key == this.key && node.IsRunning)
            money.Text = TimeTools.Time2MS(node.countdown);
    }

    public void OnBtnAdd() => UIManager.instance.OpenUI<UIPowerPopUp>();

    protected override void ShowFirst()
    {
        if (TimerCountdown.I.GetNode(key) is { IsRunning: true } refill)
            OnTimeStep(key, refill);
        else
            base.ShowFirst();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        TimerCountdown.I?.OnStep -= OnTimeStep;
    }
}
