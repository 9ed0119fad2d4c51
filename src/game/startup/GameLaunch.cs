using System.Reflection;

/// <summary>How this run was asked to start.</summary>
/// <param name="Hud">Which HUD variant to show, instead of the usual one.</param>
/// <param name="Dev">Whether to show the debug overlay and write the development log.</param>
/// <param name="Scene">A test or editor scene to start in, instead of the game.</param>
public sealed record LaunchOptions(int? Hud = null, bool Dev = false, string? Scene = null);

/// <summary>The one place where the game is put together, for the desktop program and the playtest driver alike.</summary>
public static class GameLaunch
{
    public const string FirstScene = "Launcher";
    public const int HudCount = 2;

    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>
    /// The board's scene and the idle balls', laid over it, stand on the framework and the tables that the launcher
    /// sets up, so only the game opens them.
    /// </summary>
    private static readonly string[] OpenedByTheGame = [GameScene.Name, UIChangeScene.IdleBallScene];

    /// <summary>The scenes that a run can start in.</summary>
    public static IEnumerable<string> SceneNames
    {
        get
        {
            RegisterAssets();
            return Assets.SceneNames.Except(OpenedByTheGame);
        }
    }

    /// <summary>Starts the game on a running engine; its first scene opens in the next frame.</summary>
    public static void Start(LaunchOptions options)
    {
        Options = options;
        RegisterAssets();
        Scenes.Load(options.Scene ?? FirstScene);
    }

    /// <summary>Lets spare cores begin on the start while the program opens its window.</summary>
    public static void Prepare() => Assets.ScanAhead(GameAssemblies);

    private static Assembly[] GameAssemblies => [typeof(FrameworkMain).Assembly, typeof(GameLaunch).Assembly];

    private static void RegisterAssets()
    {
        foreach (Assembly assembly in GameAssemblies)
            Assets.Register(assembly);
    }
}
