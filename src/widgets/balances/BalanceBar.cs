/// <summary>
/// A counter of one of the player's balances. Nobody has to hold it: every bar of a kind obeys the commands posted
/// on that kind's channel.
/// </summary>
public abstract class BalanceBar(NotifyType channel) : UIBase
{
    public const string RefreshCommand = "Refresh";
    public const string SetCommand = "Set";

    private const float CountSeconds = 0.5f;
    private const float PunchScale = 1.3f;
    private const float PunchSeconds = 0.15f;

    public Label money = null!;
    public Image moneyIco = null!;

    /// <summary>Whether it reads the balance as it is created.</summary>
    public bool autoInit = true;

    /// <summary>The number shown, which lags behind the balance while coins are in the air.</summary>
    public int number;
    public int destNumber;
    public Tween? tweener;

    protected abstract int Balance { get; }

    public override void OnInit()
    {
        if (autoInit)
            ShowFirst();
        NotifacitionManager.AddObserver(channel, MsgEvent);
    }

    public void NumberAdd(int number)
    {
        SetNumber(this.number + number);
        Punch();
    }

    public void SetNumber(int number)
    {
        this.number = number;
        Format();
    }

    public virtual void Format() => money.Text = GameHelper.NumberFormatByFlag(number, "0.##");

    /// <summary>Counts from the number shown to the balance, whatever the argument.</summary>
    public void AnimationSet(int number)
    {
        destNumber = Balance;
        tweener?.Stop();
        int from = this.number;
        tweener = Tween.Run(Owner, CountSeconds, t => SetNumber((int)Math.Round(double.Lerp(from, destNumber, t))));
    }

    public void MsgEvent(NotifyEvent notify)
    {
        if (notify.Cmd == SetCommand)
            SetNumber(notify.ParamsInt);
        else if (notify is { Cmd: RefreshCommand, ParamsInt: 0 })
            SetNumber(Balance);
        else if (notify.Cmd == RefreshCommand)
            AnimationSet(Balance);
    }

    protected static void PostRefresh(NotifyType channel, bool isAnimate) =>
        NotifacitionManager.Post(channel, null, RefreshCommand, isAnimate ? 1 : 0);

    protected static void PostSet(NotifyType channel, int number) =>
        NotifacitionManager.Post(channel, null, SetCommand, number);

    protected virtual void ShowFirst() => SetNumber(Balance);

    protected virtual void Punch() =>
        new Sequence(Owner)
            .Then(moneyIco.Transform.ScaleTo(PunchScale, PunchSeconds))
            .Then(moneyIco.Transform.ScaleTo(1, PunchSeconds))
            .InRealTime();

    protected override void Destroyed() => NotifacitionManager.RemoveObserver(channel, MsgEvent);
}
