namespace RvFramework.Core;

/// <summary>The base of a game's entry component: it sets the frame rate, then opens a screen or loads a scene.</summary>
public class FrameworkLauncher : Component
{
    public string LauncheScene = "";
    public string LauncheUI = "";
    public int FrameRate = 60;

    public virtual void OnAwake() { }

    public virtual void GameStart()
    {
        if (LauncheUI != "")
            UIManager.instance.OpenUI(LauncheUI);
        else
            SceneHelper.LoadScene(LauncheScene);
    }

    protected override void Created()
    {
        OnAwake();
        Display.FrameRate = FrameRate;
    }

    protected override void Started() => GameStart();
}
