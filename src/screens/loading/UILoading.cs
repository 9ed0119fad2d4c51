/// <summary>Covers the game while it loads. It closes when it is told to, or when its bar is full.</summary>
public partial class UILoading : UIAnimationRoot
{
    protected const int Opening = 0;
    protected const int Filling = 1;
    protected const int Full = 2;

    private const float RushAcceleration = 5;
    private const float CloseDelay = 0.05f;

    public int status = Opening;

    /// <summary>The bar, driven through its progress.</summary>
    public RvLerpAnimation loading = null!;
    public Transform ball = null!;

    /// <summary>Seconds to fill the bar at the starting speed.</summary>
    public float Duration = 8;

    /// <summary>Progress a second.</summary>
    public float speed;

    /// <summary>Speed gained a second.</summary>
    public float speedAdd;

    /// <summary>Completions so far: a full bar is one, and so is each "Close".</summary>
    public int Times;

    /// <summary>Completions needed to close.</summary>
    public int MaxTimes = 1;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        NotifacitionManager.AddObserver(NotifyType.Msg_OnLoadingUICmd, OnNotifyEvent);
        GameCollect.I?.UIChange(GameCollectUI.Loading);
        speed = 1 / Duration;
    }

    public override void OnOpenAnimationEnd() => status = Filling;

    public override void OnLogic()
    {
        base.OnLogic();
        if (status == Filling)
            Fill();
        if (status != Opening)
            ball.Turn(new Vector3(0, 0, -360 * Clock.Delta));
    }

    public override void OnClose()
    {
        NotifacitionManager.RemoveObserver(NotifyType.Msg_OnLoadingUICmd, OnNotifyEvent);
        base.OnClose();
    }

    public void OnNotifyEvent(NotifyEvent evt)
    {
        if (evt.Cmd != "Close")
            return;
        speedAdd = RushAcceleration;
        OnComplete().Forget();
    }

    public async Task OnComplete()
    {
        if (++Times < MaxTimes)
            return;
        await this.Delay(CloseDelay);
        Close();
    }

    private void Fill()
    {
        speed += Clock.Delta * speedAdd;
        loading.Interpolation += speed * Clock.Delta;
        if (loading.Interpolation < 1)
            return;
        status = Full;
        OnComplete().Forget();
    }
}
