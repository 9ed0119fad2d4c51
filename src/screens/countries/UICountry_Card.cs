/// <summary>One country of the map: what opens it, what it costs, how far its chain has come, and its prize.</summary>
public partial class UICountry_Card : Component
{
    /// <summary>
    /// These names tie the buttons made in Stop to the cases in OnButtonClick.
    /// </summary>
    private const string PlayButton = "Btn_Play";
    private const string PlayAgainButton = "Btn_PlayAgain";
    private const string UnlockButton = "Btn_Unlock";
    private const string CoinFormat = "0.#";

    public Label progress = null!;
    public Label money = null!;
    public Image fill = null!;
    public Label cityName = null!;
    public Image Bg = null!;
    public Image Title = null!;
    public Image CompleteFlag = null!;

    // The ticks of the two conditions that open the country.
    public Image Condition_Previous = null!;
    public Image Condition_Level = null!;
    public Label UnlockLevel = null!;

    /// <summary>0 is locked, 1 open but not paid for, 2 paid for, 3 finished.</summary>
    /// <summary>One <see cref="Look"/> each.</summary>
    public UILayout uiLayout = null!;

    /// <summary>
    /// The order is that of the layouts listed in Stop, because the value is used as their index.
    /// </summary>
    private enum Look
    {
        Locked,
        Open,
        Paid,
        Finished,
    }

    /// <summary>Every text that shows the price.</summary>
    public Label[] UnlcokPrice = [];
    public Image MoneyIco = null!;
    public Label Level = null!;
    public UICountry root = null!;
    public int CountryId;

    /// <summary>
    /// The state is kept in the flag's alpha alone. The setter writes exactly 0 or 1, so the getter
    /// can compare for equality.
    /// </summary>
    public bool IsEnd
    {
        get => CompleteFlag.Alpha == 1;
        set => CompleteFlag.Alpha = value ? 1 : 0;
    }

    public string ProgressText
    {
        get => progress.Text;
        set => progress.Text = value;
    }

    public string CityName
    {
        set => cityName.Text = value;
    }

    public float Progress
    {
        set => fill.FillAmount = value;
    }

    public int Money
    {
        set => money.Text = GameHelper.NumberFormatByFlag(value, CoinFormat);
    }

    public int Price
    {
        set
        {
            foreach (Label label in UnlcokPrice)
                label.Text = GameHelper.NumberFormatByFlag(value, CoinFormat);
        }
    }

    public Transform MoneyTransform => MoneyIco.Transform;

    public Sprite? Img_CardBg
    {
        set => Bg.Sprite = value;
    }

    public Sprite? Img_Title
    {
        set => Title.Sprite = value;
    }

    public Sprite? Img_CompleteFlag
    {
        set => CompleteFlag.Sprite = value;
    }

    /// <summary>
    /// Both look the country up through root and CountryId at every read, so they work only after
    /// Init, and only once the root has its snc.
    /// </summary>
    private SN_CountryLevel_Data Chain => root.snc.LevelData[CountryId];
    private _Country_Config Config => root.snc.Config[CountryId];

    /// <summary>
    /// Root and id are set first, since Chain and Config depend on them. UICountry.OnOpen calls
    /// this after it has loaded snc.
    /// </summary>
    public void Init(UICountry root, int id)
    {
        (this.root, CountryId) = (root, id);
        IsEnd = Chain.isEnd;
        (Money, Price) = (Config.reward, Config.unlock_price);
        // Ids count from 0 and the shown number from 1.
        CityName = FormattableString.Invariant($"城市 {id + 1}");
        UnlockLevel.Text = FormattableString.Invariant($"完成 {OpeningLevel.AfterWins(Config.unlock_level)} 关卡");
        RefreshTexts();
        Condition_Previous.Alpha = root.snc.IsPreviousEnd(id) ? 1 : 0;
        Condition_Level.Alpha = root.snc.IsCompleteLevel(id) ? 1 : 0;
        RefreshLayout();
    }

    /// <summary>
    /// Unlocking only pays, and the card then offers its play button. Going again pays and starts
    /// at once, but does not start if the payment fails.
    /// </summary>
    public void OnButtonClick(Button button)
    {
        switch (button.Name)
        {
            case PlayButton:
                Play();
                break;
            case PlayAgainButton:
                if (Pay())
                    Play();
                break;
            case UnlockButton:
                Pay();
                break;
        }
    }

    /// <summary>Buys a run through the chain from its first level, if the player has the coins.</summary>
    public bool Pay()
    {
        // When the coins do not suffice, it leaves before the chain is touched. Otherwise the run
        // restarts at 0, while isEnd is left as it was, so a replayed country stays marked as
        // finished.
        if (!GameHelper.UseMoney(Config.unlock_price, true))
            return false;
        (Chain.isPay, Chain.Id) = (true, 0);
        RefreshTexts();
        root.snc.Save();
        RefreshLayout();
        MoneyBar.Refresh(true);
        SoundHelper.I.PlaySound(SoundPack.Game_Win_Trophy);
        return true;
    }

    /// <summary>
    /// All is set before Close, because UICountry.OnCloseAnimation reads isReset to decide whether
    /// to send the game reset.
    /// </summary>
    public void Play()
    {
        LevelSetting.Type = LevelType.Country;
        root.snc.CountryId = CountryId;
        root.isReset = true;
        root.Close();
    }

    /// <summary>
    /// The order of the cases matters. A country being replayed is both paid and ended, and must
    /// look paid. An ended chain looks finished only with its Id at the end: 10 of 10 does, while 0
    /// of 10 unpaid falls through to open if it is unlocked.
    /// </summary>
    public void RefreshLayout() =>
        uiLayout.SwitchLayout(
            Chain switch
            {
                { isPay: true } => (int)Look.Paid,
                { isEnd: true } when Chain.Id >= Chain.IdLen => (int)Look.Finished,
                { IsUnlock: true } => (int)Look.Open,
                _ => (int)Look.Locked,
            }
        );

    /// <summary>
    /// Id is the number of levels done and also the zero-based next level: 3 of 10 reads "3/10" and
    /// the button names level 4. Pay calls this again because it sets Id back to 0.
    /// </summary>
    private void RefreshTexts()
    {
        ProgressText = FormattableString.Invariant($"{Chain.Id}/{Chain.IdLen}");
        Progress = root.snc.GetProgress(CountryId);
        Level.Text = FormattableString.Invariant($"进入\n关卡 {Chain.Id + 1}");
    }
}
