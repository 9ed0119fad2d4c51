/// <summary>For pieces of the interface that read the player's records.</summary>
public abstract class GamePieceTest : GameDataTest
{
    /// <summary>Builds a piece on the screens' canvas, starts it, and hands out one of its components.</summary>
    protected T Show<T>(Func<SceneObject> build)
        where T : Component
    {
        SceneObject piece = new Template(build).Instantiate(UIManager.instance.canvas.Transform);
        RunFrames();
        return piece.FindBelow<T>(includeInactive: true)!;
    }
}
