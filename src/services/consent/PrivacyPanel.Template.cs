public sealed partial class PrivacyPanel
{
    /// <summary>
    /// Builds the pages hidden and binds their labels, switches and link row to the panel's fields.
    /// The panel joins the tree last, because Created writes into those fields. Nothing is seen
    /// until Show activates the root and turns to a page.
    /// </summary>
    public static PrivacyPanel Build(SDKGlobalData consent)
    {
        var panel = new PrivacyPanel { gameDataInstance = consent };

        // Darker than a dialog's, since the first start has the tutorial's own ribbon right behind it.
        SceneObject dim = Kit.Layer().With(new Image { Color = Palette.Dim, Alpha = 0.95f }).With(new Dimming());
        // The order must match the Page enum, since Turn and ReadPolicy use a page's number as its
        // index in this list. Settings, for example, is 2 and so the third entry.
        SceneObject[] pages = [panel.Intro(), panel.Explanation(), panel.Settings(), panel.Warning(), panel.Reminder()];
        panel.bg_trans = dim.Transform;
        panel.allPanelTransList = [.. pages.Select(page => page.Hidden().Transform)];
        // The sheet stays out of the page list, so Turn hides it separately. Its way back calls
        // ReadPolicy(false), which brings the settings page up again.
        panel.policySheet = PrivacyPolicy.Sheet(() => panel.ReadPolicy(false)).PoppingIn().Hidden();
        Kit.Layer([dim, .. pages, panel.policySheet]).Named(nameof(PrivacyPanel)).Hidden().Add(panel);
        return panel;
    }

    /// <summary>
    /// Both paragraphs start empty, and Created fills them in with the product's name.
    /// </summary>
    SceneObject Intro() =>
        Sheet(
            "Welcome!",
            Palette.Violet,
            Kit.Showcase(Kit.Icon("Shield", 220), Palette.Blue.Light),
            Kit.Paragraph("", 58, 780).Bind(out text__tittle_1),
            Kit.Paragraph("", 38, 780).Ink(Palette.SoftInk).Bind(out text__main_1),
            Yes("Agree", Choice.IntroYes),
            No("Tell me more", Choice.IntroNo, "Info")
        );

    SceneObject Explanation() =>
        Sheet(
            "Your data",
            Palette.Violet,
            Kit.Paragraph("", 58, 780).Bind(out text__tittle_2),
            Point("Tasks", "We note which levels are won and lost, to tune them."),
            Point("Bulb", "The ads are our own tips, and earn you rewards."),
            Point("Lock", "All of it stays on this computer."),
            Yes("Agree", Choice.ExplanationYes),
            No("Let me choose", Choice.ExplanationNo, "Settings")
        );

    /// <summary>
    /// The column begins with a single link row. LayOutLinks reuses it for the first policy and
    /// adds the others to the same column through the row's parent.
    /// </summary>
    SceneObject Settings() =>
        Sheet(
            "Privacy",
            Palette.Blue,
            Option("Tasks", "Analytics", Choice.AnalyticsSwitch, out analyParter_text, out analyBtnTrans),
            Option("Video", "Personalised ads", Choice.AdsSwitch, out adParter_text, out adsBtnTrans),
            Kit.Text("Privacy policies", 44).Ink(),
            Kit.Column(0, LinkRow().Bind(out itemLinkPrefab)),
            Yes("Save", Choice.SettingsYes),
            No("Back", Choice.SettingsNo, "Back")
        );

    /// <summary>
    /// The prominent button leads back to the settings, and only the plain link below it refuses.
    /// The button is made directly because Yes would draw it green with a check mark.
    /// </summary>
    SceneObject Warning() =>
        Sheet(
            "Are you sure?",
            Palette.Red,
            Kit.Icon("Warning", 240),
            Kit.Paragraph("", 44, 780).Bind(out text__tittle_4),
            Kit.Button("Go back", Palette.Blue, Picking(Choice.WarningYes), "Back").Named(nameof(Choice.WarningYes)),
            No("Keep it off", Choice.WarningNo, "Close")
        );

    // It takes the banner's strip, so that it covers nothing of the game.
    SceneObject Reminder() =>
        Kit.Box(
                1080,
                Kit.BannerHeight,
                Kit.Row(16, Kit.Icon("Shield", 68), Kit.Text("Data sharing is limited", 38).Ink(Palette.Violet.Light))
                    .Pin(Align.Left, Kit.Margin),
                Kit.Pressable(
                        Kit.Box(
                            330,
                            Kit.BannerHeight,
                            Kit.Tag(Kit.Row(10, Kit.Icon("Settings", 50), Kit.Text("Review", 40)), Palette.Blue, 80)
                        ),
                        OnClickFixSetting
                    )
                    .Named(nameof(Choice.FixSettings))
                    .Pin(Align.Right)
            )
            .With(new Image { Color = Palette.Ink })
            .Pin(Align.Bottom)
            .SlidingIn(0, -Kit.BannerHeight);

    /// <summary>
    /// The item is made before the link so that the press handler can capture it. Its index is read
    /// at the press, by which time LayOutLinks has set it.
    /// </summary>
    SceneObject LinkRow()
    {
        var item = new LinkItem();
        return Kit.Link("", () => OnClickLinkItem(item), "Document", 780).Named("PolicyLink").With(item);
    }

    /// <summary>
    /// Makes one switch row, handing back the label for the partners' names and the transform that
    /// DrawSwitch redraws.
    /// </summary>
    SceneObject Option(string icon, string title, Choice choice, out Label partners, out Transform toggle)
    {
        // The off picture must remain the first child of the on picture, since DrawSwitch reaches
        // it as Children[0].
        SceneObject face = Kit.Picture("Art/Kit/SwitchOn", 190).Holding(Kit.Picture("Art/Kit/SwitchOff", 190));
        toggle = face.Transform;
        SceneObject words = Kit.Column(
            0,
            Kit.Text(title, 46).Ink().AtMost(400),
            Kit.Text(out partners, size: 32).Ink(Palette.SoftInk).AtMost(400)
        );
        SceneObject button = Kit.Pressable(Kit.Box(190, 120, face), Picking(choice)).Named(choice.ToString());
        return Kit.ListRow(Palette.Cream, 780, 180, Kit.Icon(icon, 90), words.Aligned(Align.Left).Grow(), button);
    }

    /// <summary>
    /// The object is named after its choice rather than its caption, so the two "Agree" buttons are
    /// told apart as IntroYes and ExplanationYes.
    /// </summary>
    SceneObject Yes(string text, Choice choice) =>
        Kit.Button(text, Palette.Green, Picking(choice), "Check").Named(choice.ToString());

    SceneObject No(string text, Choice choice, string icon) =>
        Kit.Link(text, Picking(choice), icon, 480).Named(choice.ToString());

    /// <summary>
    /// Turns a choice into a press handler. Each press goes through OnClickBtn as a number, so Save
    /// on the settings page arrives as 7.
    /// </summary>
    Action Picking(Choice choice) => () => OnClickBtn((int)choice);

    /// <summary>
    /// The common frame of the four dialog pages. The reminder does without it, being a strip along
    /// the bottom edge.
    /// </summary>
    static SceneObject Sheet(string title, Tone tone, params SceneObject[] content) =>
        Kit.Window(Kit.Text(title, 76), tone, null, 940, content).PoppingIn();

    /// <summary>
    /// The text is held to 590 of the row's 780, which leaves 190 for the 100-wide icon and the
    /// space around it.
    /// </summary>
    static SceneObject Point(string icon, string text) =>
        Kit.ListRow(Palette.Cream, 780, 170, Kit.Icon(icon, 100), Kit.Paragraph(text, 40, 590).Aligned(Align.Left));
}
