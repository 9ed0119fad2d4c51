/*
 * Checks how a player's privacy consent is read from one stored string, changed through the
 * numbered buttons of the panel, written back and handed to the ads service. A test seeds
 * preferences or assets first and calls Boot afterwards, so that the boot already finds them. From
 * then on it drives Consent and its privacyPanel directly, and reads the outcome from the page on
 * show, the stored string, HouseAds and the links the host opened.
 */
using PrivacyViewSetting;

public class ConsentTests : ServicesTest
{
    const string Key = "GDPR_store";

    static SDKGlobalData Consent => SDKGlobalData.Instance;
    static PrivacyPanel Panel => Consent.privacyPanel!;

    /// <summary>The index of the page on show, or -1.</summary>
    static int Page => Panel.allPanelTransList.FindIndex(page => page.Owner.IsActiveInScene);

    /// <summary>
    /// The text holds three flags in the order agreed, analytics, ads, and letter case does not
    /// matter. Too few flags, or one that is no boolean, discard the whole text: "True/False/maybe"
    /// gives the same result as an empty one, not agreed with both switches on.
    /// </summary>
    [Theory]
    [InlineData("", false, true, true)]
    [InlineData("true/FALSE/True", true, false, true)]
    [InlineData("True/False", false, true, true)]
    [InlineData("True/False/maybe", false, true, true)]
    public void TheStoredConsentIsReadWholeOrNotAtAll(string stored, bool agreed, bool analytics, bool ads)
    {
        Preferences.SetString(Key, stored);
        Boot();
        Assert.Equal((agreed, analytics, ads), (Consent.IsAleadyAgree, Consent.IsAnalyticsAllow, Consent.IsADAllow));
    }

    /// <summary>
    /// The rows show button 5 turning analytics off and 6 flipping ads: pressed twice in the last
    /// row, 6 leaves ads on again. Button 7 closes the panel while both switches are on, but leads
    /// to page 3 or 4 once one is off. A null adsAnswer means the ads service has not been told
    /// anything yet.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, -1, "True/True/True", true)]
    [InlineData(new[] { 2, 3 }, -1, "True/True/True", true)]
    [InlineData(new[] { 2, 4, 7 }, -1, "True/True/True", true)]
    [InlineData(new[] { 2, 4, 8 }, 1, "", null)]
    [InlineData(new[] { 2, 4, 5, 7 }, 3, "False/False/True", null)]
    [InlineData(new[] { 2, 4, 6, 8, 9 }, 2, "False/True/False", null)]
    [InlineData(new[] { 2, 4, 6, 7, 10 }, 4, "False/True/False", false)]
    [InlineData(new[] { 2, 4, 6, 7, 10, 11, 6, 8 }, -1, "True/True/True", true)]
    public void TheButtonsLeadThroughThePages(int[] buttons, int page, string stored, bool? adsAnswer)
    {
        Boot();
        Consent.OnCheck();
        Assert.Equal(0, Page);
        Array.ForEach(buttons, Panel.OnClickBtn);
        Assert.Equal((page, stored, adsAnswer), (Page, Preferences.GetString(Key), House.HasUserConsent));
        Assert.Equal(adsAnswer is not null, Consent.IsAleadyInitADS);
        // Pages 1 to 3 stand on the background, while page 4 is shown without it.
        Assert.Equal(page is not (-1 or 4), Panel.bg_trans.Owner.IsActiveInScene);
    }

    [Fact]
    public void AnEarlierAgreementIsNotAskedAgainAndKeepsItsSwitches()
    {
        Preferences.SetString(Key, "True/True/False");
        Boot();
        Consent.OnCheck();
        // No page opens, yet the ads service has its answer: false, from the third stored flag.
        Assert.Equal((-1, false), (Page, House.HasUserConsent));

        SettingLinkButton button = new SceneObject("Privacy").Add<SettingLinkButton>();
        Assert.True(button.Owner.Active);
        button.OnCall();
        Assert.Equal((2, true, false), (Page, Panel.isAnaOk, Panel.isAdsOk));
        // Agreeing a second time must not turn the refused ads switch back on.
        Consent.IsAleadyAgree = true;
        Assert.False(Consent.IsADAllow);
    }

    [Fact]
    public void OutsideAConsentRegionNothingIsAskedOrOffered()
    {
        // OnCheck is not called here, and without it the boot leaves the pages hidden and a
        // settings button switches its owner off.
        Boot();
        Assert.Equal(-1, Page);
        Assert.False(new SceneObject("Privacy").Add<SettingLinkButton>().Owner.Active);
    }

    [Fact]
    public void AnOptOutOfAttributionOutlastsTheRun()
    {
        Boot();
        Consent.IsAnalyticsAllow = false;
        Consent.IsAleadyAgree = false;
        Restart();
        Boot();
        // Only the latest event counts, so whatever the first run logged does not matter. The
        // opt-out holds although agreement was withdrawn too.
        Assert.Equal("opt-out", Logged("attribution")[^1]);
    }

    [Fact]
    public void ThePanelListsTheActivePartnersAndOpensTheirPolicies()
    {
        static SettingNode Partner(string name, bool active, bool shown, string? link = null) =>
            new()
            {
                name = name,
                link = link ?? $"https://{name}.example/",
                active = active,
                name_show = shown,
            };

        // An inactive partner such as "b" appears nowhere. "c" is active but not shown, so it gets
        // a link row without being named in the text. The two entries with the game's own link
        // leave a single "Privacy policy" row.
        Assets.Require<Setting>(Setting.Path).dataList =
        [
            Partner("a", true, true),
            Partner("b", false, true),
            Partner("c", true, false),
            Partner("d", true, true),
            Partner("own", true, false, PrivacyPolicy.Link),
            Partner("own too", true, false, PrivacyPolicy.Link),
        ];
        Boot();
        Consent.IsFromSetPanel = true;
        Consent.Show();
        Assert.Equal(("a,d", ""), (Panel.adParter_text.Text, Panel.analyParter_text.Text));
        List<LinkItem> rows = Panel.FindAllBelow<LinkItem>();
        Assert.Equal(
            ["https://a.example/", "https://c.example/", "https://d.example/", "Privacy policy"],
            rows.Select(row => row.FindBelow<Label>()!.Text)
        );
        // Four rows are clicked but three links open, because the game's own policy is read inside
        // the panel.
        rows.ForEach(row => row.Get<Button>()!.Click());
        Assert.Equal(["a.example", "c.example", "d.example"], Host.OpenedLinks.Select(link => link.Host));
    }

    [Fact]
    public void TheGamesOwnPolicyIsReadOverTheSettingsPageAndLeadsBackToIt()
    {
        Boot();
        Consent.IsFromSetPanel = true;
        Consent.Show();
        LinkItem own = Panel.FindAllBelow<LinkItem>().Single();
        own.Get<Button>()!.Click();
        // Both values are taken before the sheet is closed, since the click below changes them.
        bool isReading = Panel.policySheet.IsActiveInScene;
        int pageWhileReading = Page;
        Panel.policySheet.FindAllBelow<Button>().Single().Click();

        Assert.Equal((true, -1, false, 2), (isReading, pageWhileReading, Panel.policySheet.IsActiveInScene, Page));
        Assert.Empty(Host.OpenedLinks);
    }
}
