/*
 * Runs the consent dialogue as a small state machine. Show copies the stored answers and picks the
 * first page; button presses then go through OnClickBtn, which turns to another page, flips a
 * switch, or ends in Agree or Refuse. Flipped switches are stored at once in gameDataInstance, but
 * the ads and analytics hear of them only when Agree or Refuse sets IsAleadyAgree. Build must have
 * set gameDataInstance and bound the pages and labels before Created or Show uses them.
 */
using PrivacyViewSetting;

/// <summary>
/// Asks for the player's privacy consent, over five pages: intro, explanation, settings, warning, and the reminder
/// that stays after a refusal. The answers go to <see cref="SDKGlobalData"/>.
/// </summary>
public sealed partial class PrivacyPanel : Component
{
    const string Product = "Rollhome";

    public Transform bg_trans = null!;
    public List<Transform> allPanelTransList = [];
    public Label text__tittle_1 = null!;
    public Label text__main_1 = null!;
    public Label text__tittle_2 = null!;
    public Label text__tittle_4 = null!;
    public Label adParter_text = null!;
    public Label analyParter_text = null!;

    /// <summary>The first link's row.</summary>
    public SceneObject itemLinkPrefab = null!;
    public Transform analyBtnTrans = null!;
    public Transform adsBtnTrans = null!;
    public bool isAnaOk;
    public bool isAdsOk;
    public string[] realPrivacyArray = [];
    public SDKGlobalData gameDataInstance = null!;

    /// <summary>The game's own policy, read over the settings page that links to it.</summary>
    public SceneObject policySheet = null!;
    public string[] privacyLinkArray = [];
    public string adPartner = Product;

    /// <summary>
    /// The numbers are indexes into allPanelTransList, so a new page needs the same place in both.
    /// Banner, at 4, is the reminder.
    /// </summary>
    enum Page
    {
        Intro,
        Explanation,
        Settings,
        Warning,
        Banner,
    }

    /// <summary>The buttons, by the numbers that <see cref="OnClickBtn"/> takes.</summary>
    enum Choice
    {
        /// <summary>
        /// Counting starts at 1, so a 0 matches no case in OnClickBtn and does nothing.
        /// </summary>
        IntroYes = 1,
        IntroNo,
        ExplanationYes,
        ExplanationNo,
        AnalyticsSwitch,
        AdsSwitch,
        SettingsYes,
        SettingsNo,
        WarningYes,
        WarningNo,
        FixSettings,
    }

    public void Show()
    {
        Owner.Active = true;
        (isAnaOk, isAdsOk) = (gameDataInstance.IsAnalyticsAllow, gameDataInstance.IsADAllow);
        DrawSwitches();
        gameDataInstance.IsAleadyPrivacyPanelShow = true;
        // Coming from the settings screen takes precedence, so a player who refused earlier still
        // gets the switches there and not the reminder.
        if (gameDataInstance.IsFromSetPanel)
            Turn(Page.Settings);
        else
            Turn(gameDataInstance.IsArriveGDPRBanner ? Page.Banner : Page.Intro);
    }

    /// <summary>
    /// Clearing IsFromSetPanel makes the next Show choose between the intro and the reminder,
    /// unless the settings screen sets it again.
    /// </summary>
    public void Hide()
    {
        Owner.Active = false;
        gameDataInstance.IsAleadyPrivacyPanelShow = false;
        gameDataInstance.IsFromSetPanel = false;
    }

    public void OnClickBtn(int btnIndex)
    {
        bool isAllOn = isAnaOk && isAdsOk;
        // True when the player came from the settings screen or has already refused in this run;
        // then Back has no earlier page to return to.
        bool hasAnswered = gameDataInstance.IsFromSetPanel || gameDataInstance.IsArriveGDPRBanner;
        switch ((Choice)btnIndex)
        {
            // This must stay ahead of the cases below, which take the same buttons once both
            // switches are on. With ads off, both Save and Back lead to the warning.
            case Choice.SettingsYes or Choice.SettingsNo when !isAllOn:
                Turn(Page.Warning);
                break;
            case Choice.IntroYes or Choice.ExplanationYes or Choice.SettingsYes:
            // The guard belongs to Back alone. With both switches on, Back agrees for a player who
            // has answered, and otherwise falls to the next case and returns to the explanation.
            case Choice.SettingsNo when hasAnswered:
                Agree();
                break;
            case Choice.IntroNo or Choice.SettingsNo:
                Turn(Page.Explanation);
                break;
            case Choice.ExplanationNo or Choice.WarningYes or Choice.FixSettings:
                Turn(Page.Settings);
                break;
            case Choice.AnalyticsSwitch:
                // The property stores the new value at once, so it is kept even if the player
                // leaves before pressing Save.
                gameDataInstance.IsAnalyticsAllow = isAnaOk = !isAnaOk;
                DrawSwitches();
                break;
            case Choice.AdsSwitch:
                gameDataInstance.IsADAllow = isAdsOk = !isAdsOk;
                DrawSwitches();
                break;
            case Choice.WarningNo:
                Refuse();
                break;
        }
    }

    public void OnClickFixSetting() => OnClickBtn((int)Choice.FixSettings);

    public void OnClickLinkItem(LinkItem item)
    {
        // The index is the row's place in realPrivacyArray, as LayOutLinks set it.
        string link = realPrivacyArray[item.ItemIndex];
        if (PrivacyPolicy.IsLink(link))
            ReadPolicy(true);
        else
            Runtime.Host.OpenLink(link);
    }

    /// <summary>
    /// Swaps the sheet with the settings page, the one page that has links, so that the two are
    /// never shown together.
    /// </summary>
    void ReadPolicy(bool isReading)
    {
        policySheet.Active = isReading;
        allPanelTransList[(int)Page.Settings].Owner.Active = !isReading;
    }

    protected override void Created()
    {
        text__tittle_1.Text = $"Make {Product} better and keep it free!";
        text__main_1.Text =
            $"Hi! We hope you're excited to play {Product}. Before you get started, we want to let you know that upon "
            + "getting your consent, we're going to improve our game with your data. Specifically, we will be using "
            + "your data to optimize the gameplay mechanics, performance, and relevant advertising. ";
        text__tittle_2.Text = $"How your data makes {Product} Better!";
        text__tittle_4.Text =
            $"If you don't give us consent to use your data, you will be making our ability to support {Product} "
            + "harder, which may result in negatively affecting the user experience.";

        // Inactive partners are dropped altogether. An active one with name_show off still has its
        // policy listed, only not its name.
        List<SettingNode> partners = Assets.Require<Setting>(Setting.Path).dataList.FindAll(row => row.active);
        string NamesOf(SettingNodeType type) =>
            string.Join(",", partners.Where(row => row.name_show && row.type == type).Select(row => row.name));

        adParter_text.Text = NamesOf(SettingNodeType.Ad);
        analyParter_text.Text = NamesOf(SettingNodeType.Analysis);
        // Partners that share a policy list it once.
        realPrivacyArray = [.. partners.Select(row => row.link).Distinct()];
        LayOutLinks();
    }

    void LayOutLinks()
    {
        // Without any links the first row is hidden and the loop does not run.
        itemLinkPrefab.Active = realPrivacyArray.Length > 0;
        for (int i = 0; i < realPrivacyArray.Length; i++)
        {
            // The first link takes the existing row and each later one gets a new row beside it,
            // so three links add two rows.
            SceneObject row =
                i == 0 ? itemLinkPrefab : itemLinkPrefab.Transform.Parent!.Owner.AddChild(SceneObject.Build(LinkRow));
            row.FindBelow<Label>(includeInactive: true)!.Text = PrivacyPolicy.IsLink(realPrivacyArray[i])
                ? PrivacyPolicy.Title
                : realPrivacyArray[i];
            row.Get<LinkItem>()!.ItemIndex = i;
        }
    }

    /// <summary>
    /// For a player who had not agreed before, setting IsAleadyAgree switches analytics and ads
    /// both on, whatever the switches said.
    /// </summary>
    void Agree()
    {
        gameDataInstance.IsAleadyAgree = true;
        Turn(null);
        Hide();
    }

    /// <summary>
    /// The switches keep their values: refusing with only ads off stores "False/True/False". The
    /// panel stays active to show the reminder, so Hide is not called and IsFromSetPanel is cleared
    /// here.
    /// </summary>
    void Refuse()
    {
        gameDataInstance.IsAleadyAgree = false;
        Turn(Page.Banner);
        gameDataInstance.IsArriveGDPRBanner = true;
        gameDataInstance.IsFromSetPanel = false;
    }

    /// <summary>Shows one page alone. The reminder leaves the game behind it free to play.</summary>
    void Turn(Page? page)
    {
        // The sheet is not in the page list, so the loop would leave it open.
        policySheet.Active = false;
        for (int i = 0; i < allPanelTransList.Count; i++)
            allPanelTransList[i].Owner.Active = i == (int?)page;
        // A null page equals no index, so every page goes off but the dimming stays on; Agree
        // therefore calls Hide straight after.
        bg_trans.Owner.Active = page != Page.Banner;
    }

    void DrawSwitches()
    {
        DrawSwitch(analyBtnTrans, isAnaOk);
        DrawSwitch(adsBtnTrans, isAdsOk);
    }

    static void DrawSwitch(Transform toggle, bool isOn)
    {
        // The on picture is the parent of the off picture, so it is made transparent rather than
        // deactivated, which would hide both.
        toggle.Owner.Get<Image>()!.Color = new Color(1, 1, 1, isOn ? 1 : 0);
        toggle.Children[0].Owner.Get<Image>()!.Enabled = !isOn;
    }
}
