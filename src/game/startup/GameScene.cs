/// <summary>The scene that levels are played in: the camera, the three grounds, the HUDs, the board and its controller.</summary>
public static class GameScene
{
    public const string Name = "Game";

    [Scene(Name, 1)]
    private static void Build()
    {
        GameDefine.GameUIIndex = GameLaunch.Options.Hud ?? GameDefine.GameUIIndex;
        GameManager board = BuildBoard();

        var root = new SceneObject(nameof(GameController));
        GameController controller = root.Add(new GameController { manager = board, isInitBanner = true });
        controller.resLoader = root.Add(
            new GameResLoader { controller = controller, effectRoot = root.AddChild("Effects").Transform }
        );
    }

    /// <summary>The board with all that it shows, but nothing that chooses its level.</summary>
    public static GameManager BuildBoard()
    {
        Camera camera = new SceneObject(nameof(Camera)).Add(new Camera { IsMain = true, IsOrthographic = true });
        camera.Owner.Add<BoardBlur>();
        return GameManager.Create(
            Grounds.Normal(camera),
            Grounds.Multistorey(camera),
            Grounds.Country(camera),
            Huds.Create()
        );
    }
}
