/// <summary>The first scene: the roots that last for the whole run, and the game's entry.</summary>
public static class LauncherScene
{
    /// <summary>Builds the roots, and an entry that loads the game's data and then the scene of that name.</summary>
    public static void BuildLeadingTo(string scene)
    {
        FrameworkMain root = FrameworkMain.Build(GameLaunch.Options.Dev);
        if (GameLaunch.Options.Dev)
            GameDebug.Build();
        ManagerHelper.CreateManager<TimerCountdown>(root.Transform);
        SdkHelper.Build();
        UIObjectRender.Build();
        new SceneObject(nameof(GameEnter)).Add(new GameEnter { auto = scene == GameScene.Name, LauncheScene = scene });
    }

    [Scene(GameLaunch.FirstScene, 0)]
    private static void Build() => BuildLeadingTo(GameScene.Name);
}
