/// <summary>
/// Checks the cheat panel and the log viewer that GameDebug.Build creates. The constructor builds
/// them, and xUnit constructs the class anew for each test.
/// </summary>
public class DebugOverlayTests : GameDataTest
{
    public DebugOverlayTests() => GameDebug.Build();

    [Fact]
    public void ACheatWithAnEmptyDropDownDoesNothing()
    {
        GameDebugUI cheats = Scenes.Find<GameDebugUI>(includeInactive: true)!;
        cheats.uiDropDown.Options = [];
        List<string?> commands = Listen(NotifyType.Msg_GameCmd);

        foreach (string name in new[] { "JumpLevel", "JumpBoss", "JumpCountry", "OpenUI" })
            cheats.OnClick(cheats.FindAllBelow<Button>(includeInactive: true).Single(button => button.Name == name));

        Assert.Empty(commands);
        Assert.Empty(UIManager.instance.NameList);
    }

    [Fact]
    public void TheViewerKeepsTheNewestLinesAndKnowsTheDevelopmentLogsErrors()
    {
        LogViewer viewer = Scenes.Find<LogViewer>()!;
        viewer.Toggle();
        // Fills the viewer to its capacity, so the error that follows has to push out the oldest
        // line. Entries[0] is the newest, and a message of two lines stays one entry.
        for (int i = 0; i < LogViewer.Capacity; i++)
            Log.Info("filler");
        new RvDebugLog().Error("two\nlines");
        RunFrames();

        Assert.Equal(LogViewer.Capacity, viewer.Entries.Count);
        Assert.Equal((LogLevel.Error, "two\nlines"), viewer.Entries[0]);
    }
}
