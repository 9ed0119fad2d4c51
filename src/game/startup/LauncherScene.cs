/// <summary>The first scene: the roots that last for the whole run, and the game's entry.</summary>
public static class LauncherScene
{
    [Scene(GameLaunch.FirstScene, 0)]
    private static void Build()
    {
        FrameworkMain root = FrameworkMain.Build(GameLaunch.Options.Dev);
        ManagerHelper.CreateManager<TimerCountdown>(root.Transform);
        SdkHelper.Build();
        UIObjectRender.Build();
        new SceneObject(nameof(GameEnter)).Add(new GameEnter { auto = true, LauncheScene = GameScene.Name });
    }
}
