/// <summary>A counter of a balance that can become unlimited, and then shows a sign in place of its number.</summary>
public abstract class LimitlessBar(NotifyType channel) : BalanceBar(channel)
{
    public Image Nolimit = null!;
    public SettingNode_PlayerSetting _Setting = null!;

    protected abstract bool IsUnlimited { get; }

    public override void OnInit()
    {
        _Setting = GlobalSetting.PlayerSetting;
        base.OnInit();
    }

    public override void Format()
    {
        money.SetAlpha(IsUnlimited ? 0 : 1);
        Nolimit.SetAlpha(IsUnlimited ? 1 : 0);
        if (!IsUnlimited)
            base.Format();
    }
}
