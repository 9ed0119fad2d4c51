/*
 * Moves the game to a chosen level, opens screens and tops up the player's counters at the press
 * of a button. OnSysEvent fills the three level lists when the loading message arrives, and
 * OnClick then tells the cheats apart by button name. The level and boss cheats store their choice
 * through Jump, the country cheat writes to its own setting, and all of them end in JumpTo. JumpTo
 * sends the reset as its last step, so the choice has to be stored before it is called.
 */
using System.Globalization;

/// <summary>The cheat panel: it jumps to any level, opens screens by name and fills the player's pockets.</summary>
public partial class GameDebugUI : Component
{
    /// <summary>The boss levels.</summary>
    public Dropdown dropDown = null!;
    public Dropdown levelDropDown = null!;
    public Dropdown uiDropDown = null!;
    public Dropdown CountryDropDown = null!;
    public LogViewer reporter = null!;

    /// <summary>Builds the current level of a kind in place of whatever is being played.</summary>
    public static void JumpTo(LevelType type)
    {
        // Null when the scene has no controller; the type is then still set and the reset still
        // sent.
        GameController? controller = Scenes.Find<GameController>();
        // The game enters every other kind from a normal level, and the grounds count on that.
        if (LevelSetting.Type != LevelType.Normal && LevelSetting.Type != type)
            controller?.manager.SwitchGround(LevelType.Normal);
        // An offer that the last win had earned would otherwise open over the new level.
        controller?.nextType = type;
        // Set only after the check above has read the old type. From Boss to Country the ground
        // goes through Normal first; from Boss to Boss it is left alone.
        LevelSetting.Type = type;
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameReset);
    }

    public void OnSysEvent(NotifyEvent evt)
    {
        // The lists come from configs and tables, so they wait for the message that loading is
        // over.
        if (evt.Cmd != "InitLoadOver")
            return;
        dropDown.Options = [.. dropDown.Options, .. Numbered("Boss", LevelType.Boss)];
        levelDropDown.Options = [.. Numbered("Level", LevelType.Normal)];
        // One entry for each place in each country's order, ending in two indices from zero: the
        // third place of the first country, if its name is Peru, reads "Peru_0_2".
        CountryDropDown.Options =
        [
            .. DataTables
                .I.Get<Level>()
                .Country_Config.SelectMany((country, i) => country.order.Select((_, j) => $"{country.name}_{i}_{j}")),
        ];
    }

    /// <summary>A cheat whose drop-down is empty does nothing.</summary>
    public void OnClick(Button btn)
    {
        // The names are those given in Build. A case whose guard fails has no other to fall to, so
        // the press does nothing.
        switch (btn.Name)
        {
            case "JumpLevel":
                Jump(LevelType.Normal, levelDropDown);
                break;
            case "JumpBoss":
                Jump(LevelType.Boss, dropDown);
                break;
            // Only the last two parts are read, so an underscore in the name does no harm:
            // "New_Land_4_1" gives country 4 and position 1.
            case "JumpCountry" when CountryDropDown.Chosen?.Split('_') is [.., string country, string position]:
                var countries = GlobalSetting.Get<SettingNode_CountryLevel>();
                countries.CountryId = int.Parse(country, CultureInfo.InvariantCulture);
                countries.GetData()!.Id = int.Parse(position, CultureInfo.InvariantCulture);
                JumpTo(LevelType.Country);
                break;
            case "OpenUI" when uiDropDown.Chosen is { } screen:
                UIManager.instance.OpenUI(screen);
                break;
            case "Unlock_Callenge":
                var challenges = GlobalSetting.Get<SettingNode_Challenge>();
                // Statuses are overwritten whatever they were: Normal rows become Won, Extreme
                // rows Unlocked.
                challenges.Normal.ForEach(row => challenges.TaskStatus[row] = ChallengeStatus.Won);
                challenges.Extreme.ForEach(row => challenges.TaskStatus[row] = ChallengeStatus.Unlocked);
                break;
            case "AddPower":
                GameHelper.UpdatePower(999, isSave: false);
                // Refreshed after the change, so that the bar on screen picks up the new amount.
                EnergyBar.Refresh(true);
                break;
            case "AddMoney":
                GameHelper.AddMoney(9999, isSave: false);
                MoneyBar.Refresh(true);
                break;
            case "AddVideoTicket":
                GameHelper.UpdateTicket(999, isSave: false);
                MoneyBar.Refresh(true);
                break;
            case "OpenConsole":
                reporter.Toggle();
                break;
            case "OpenScene":
                SceneHelper.LoadScene(TestScene.Name);
                break;
        }
    }

    /// <summary>
    /// Names count from 1 while indices count from 0: three levels give Level_1 to Level_3, and
    /// Jump passes index 0 for Level_1. The config must be in the cache by now, or reading its
    /// levels throws.
    /// </summary>
    private static IEnumerable<string> Numbered(string word, LevelType type)
    {
        var levels = CacheManager.Object.GetObject<LevelConfigData>(GameHelper.GetFileName((int)type))!;
        return Enumerable.Range(1, levels.levelData.Count).Select(number => $"{word}_{number}");
    }

    private static void Jump(LevelType type, Dropdown levels)
    {
        if (levels.Chosen is null)
            return;
        LevelSetting.SetLevelId(type, levels.Index);
        JumpTo(type);
    }
}
