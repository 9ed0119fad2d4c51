/// <summary>A boss level is out of time: a video buys more, or the boss gets away.</summary>
public partial class UIBossFail_TimeOut : OfferScreen
{
    public Label extraTime = null!;

    private static string TimeOnOffer => DataTables.I.Get<Level>().BossConfig.extra_time;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        extraTime.Text = "额外时间 " + TimeOnOffer;
    }

    public override void OnOpenAnimationEnd()
    {
        base.OnOpenAnimationEnd();
        SoundHelper.I.PlaySound(SoundPack.ui_lose);
    }

    public void OnExtraTime() => AnswerAfterVideo("ExtraTime", () => CloseWithExtraTime(TimeOnOffer));

    public void NoThanks() => Answer(() => CloseWith(GameCmd.Fail_GiveUp));
}
