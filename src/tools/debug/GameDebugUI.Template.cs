public partial class GameDebugUI
{
    /// <summary>The screens that need nothing handed to them as they open.</summary>
    private static readonly string[] Screens =
    [
        "UISetting",
        "UIProfile",
        "UIShop",
        "UIPartialBall",
        "UIDailySign",
        "UIDailyTask",
        "UIPowerPopUp",
        "UICalendar_List",
        "UIChallenge_List",
        "UICountry",
        "UIMutistory_Begin",
        "UIBossLevel_Ready",
        nameof(UIGameDebuger),
        nameof(UISth_Panel),
    ];

    /// <summary>
    /// Builds the panel in an order that matters: each drop-down has to exist before its options
    /// are set, because setting them writes to its caption and its picker. The screens are a fixed
    /// list and go in at once; the other three lists stay empty until OnSysEvent fills them.
    /// </summary>
    public static SceneObject Build(LogViewer reporter) =>
        Kit.Widget<GameDebugUI>(cheats =>
        {
            // The name is what OnClick switches on, and the text is only what the player of the
            // build reads, so "+999" can stand on two cheats.
            SceneObject Cheat(string name, string text, string icon, Tone tone, float width = 428) =>
                Kit.Button(text, tone, null, icon, width, 120).Reporting(name, cheats.OnClick);
            // A drop-down with the button that acts on its choice. Their widths, 576 + 280 = 856,
            // match two cheats of 428 side by side in the grid.
            SceneObject Choice(out Dropdown options, string title, string cheat, string text) =>
                Kit.Row(Dropdown.Build(title, 576).Bind(out options), Cheat(cheat, text, "Play", Palette.Green, 280));

            SceneObject panel = DebugKit.Panel(
                "Cheats",
                Palette.Green,
                Choice(out cheats.levelDropDown, "Levels", "JumpLevel", "Jump"),
                Choice(out cheats.dropDown, "Bosses", "JumpBoss", "Jump"),
                Choice(out cheats.CountryDropDown, "Countries", "JumpCountry", "Jump"),
                Choice(out cheats.uiDropDown, "Screens", "OpenUI", "Open"),
                Kit.Grid(
                    2,
                    24,
                    Cheat("AddMoney", "+9999", "Coin", Palette.Gold),
                    Cheat("AddPower", "+999", "Energy", Palette.Gold),
                    Cheat("AddVideoTicket", "+999", "Ticket", Palette.Gold),
                    Cheat("Unlock_Callenge", "Challenges", "Unlock", Palette.Gold),
                    Cheat("OpenConsole", "Log", "Document", Palette.Blue),
                    Cheat("OpenScene", "Test scene", "Wrench", Palette.Blue)
                )
            );
            (cheats.reporter, cheats.uiDropDown.Options) = (reporter, Screens);
            Dropdown[] choices = [cheats.levelDropDown, cheats.dropDown, cheats.CountryDropDown, cheats.uiDropDown];
            // The pickers are added after the panel's own content so that an open list lies over
            // the rows and buttons.
            return panel.Holding([.. choices.Select(choice => choice.Picker)]);
        });
}
