/// <summary>One partial ball's wait: for a part to be installed or, once the ball is whole, for its next earnings.</summary>
public class TimerCountdownNode_PartialBall : TimerCountdownNode
{
    /// <summary>The ball's row in its table.</summary>
    public int Id;

    static SettingNode_PartialBall Balls => GlobalSetting.Get<SettingNode_PartialBall>();

    public override void OnInit()
    {
        if (IsRunning)
            base.OnInit();
        else if (Elapsed() >= time)
            OnEnd(isInit: true); // A ball whose countdown was lost must not wait for ever.
    }

    public override void OnEnd(bool isInit)
    {
        if (Balls.status[Id] == PartialBallStatus.Collected)
            Balls.get_money_ready(Id, isCheckRed: !isInit);
        else if (Balls.status[Id] == PartialBallStatus.Installing)
            Balls.install_part(Id);
    }
}
