/// <summary>The end of a won country level: how far the chain has come, and the prize at its end.</summary>
public partial class UIGameWin_Country : UIAnimationRoot
{
    public Label progress = null!;
    public Label tips = null!;
    public Label money = null!;
    public Image fill = null!;
    public UIImage_AjustSprite TopBg = null!;
    public Image Title = null!;
    public Label cityName = null!;
    public SettingNode_CountryLevel snc = null!;

    /// <summary>
    /// Fetched anew at each use, so the closing steps see the chain as it is then. It needs snc,
    /// which OnOpen sets.
    /// </summary>
    private SN_CountryLevel_Data Chain => snc.GetData()!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        snc = GlobalSetting.Get<SettingNode_CountryLevel>();
        money.Text = GameHelper.NumberFormatByFlag(snc.GetConfig()!.reward, "0.#");
        // With Id at 3 and IdLen at 10, this says 7 levels are left and the bar's text reads 3/10.
        tips.Text = FormattableString.Invariant($"{Chain.IdLen - Chain.Id} levels left to get the prize!");
        progress.Text = FormattableString.Invariant($"{Chain.Id}/{Chain.IdLen}");
        fill.FillAmount = snc.GetProgress(-1, 0);
        ResultKit.ShowCountry(TopBg, Title, cityName);
    }

    public void OnButtonClick()
    {
        Close();
        // At 3 of 10 another country level follows; at 10 of 10 play returns to normal levels.
        LevelSetting.Type = Chain.Id < Chain.IdLen ? LevelType.Country : LevelType.Normal;
    }

    /// <summary>
    /// Takes one of two ways on: a prize that is ready opens UICountry, and no reset is sent from
    /// here; otherwise the game is reset at once.
    /// </summary>
    public override void OnCloseAnimationEnd()
    {
        base.OnCloseAnimationEnd();
        if (Chain.isReadyToMoney)
            UIManager.instance.OpenUI<UICountry>();
        else
            TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameReset);
    }
}
