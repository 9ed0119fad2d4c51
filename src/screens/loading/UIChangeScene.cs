/// <summary>
/// The loading screen between the game scene and another. It is opened with the name of the scene to add,
/// or with none to go back to the game.
/// </summary>
public class UIChangeScene : UILoading
{
    public const string IdleBallScene = "Upgrade";

    private const string Reload = "Reload";

    public string? sceneName;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        sceneName = _data as string;
        AudioManager.instance.StopAll(0.5f);
    }

    public override void OnOpenAnimationEnd()
    {
        base.OnOpenAnimationEnd();
        // The bar stands still, so only the scene that was asked for can close the screen.
        status = Opening;
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.IdleBallShow);
        LoadLevel().Forget();
    }

    public async Task LoadLevel()
    {
        await this.Delay(0.1f);
        if (sceneName == Reload)
        {
            SceneHelper.Reload();
        }
        else if (sceneName is { Length: > 0 } name)
        {
            SceneHelper.AddSceneAsync(name, _ => SceneHelper.SetActiveScene(name));
        }
        else
        {
            TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameExit);
            SceneHelper.UnloadScene(IdleBallScene, _ => TarnNotifyMsgHelper.Send_GameCmd(GameCmd.IdleBallBack));
            SceneHelper.SetActiveScene(GameScene.Name);
        }
    }

    [Template("UI/UIChangeScene")]
    private static SceneObject Build() => BuildAs<UIChangeScene>();
}
