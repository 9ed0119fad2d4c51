/// <summary>Placed in a scene, it leads straight back to the game scene.</summary>
public class LoadingScene : Component
{
    protected override void Started() => UIManager.instance.OpenUI<UIChangeScene>();
}
