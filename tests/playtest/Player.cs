using Rollhome.Desktop;

namespace Rollhome.Playtest;

/// <summary>Plays the real game on a simulated clock: runs its frames, works its pointer and watches its log.</summary>
public sealed class Player : IDisposable
{
    /// <summary>Seconds of the game's time after which a command that waits gives up.</summary>
    public const float Patience = 60f;

    // Drawing is the slow part, so a window shows only enough frames to follow the play.
    private const int FramesPerPicture = 30;

    private readonly List<string> errors = [];

    public Player(PlaytestOptions options)
    {
        Options = options;
        Log.Written += Record;
        Host = new SimulatedHost
        {
            DataFolder = options.DataFolder,
            Locale = options.Locale,
            Seed = options.Seed,
            Now = options.Now,
            Repeats = options.Repeats,
        };
        Display.Resize(options.Size.Width, options.Size.Height);
        GameLaunch.Prepare();
        Window = options.HasWindow ? GameWindow.Open(options.Size, waitsForScreen: false) : null;
    }

    public PlaytestOptions Options { get; }
    public SimulatedHost Host { get; }
    public GameWindow? Window { get; }

    /// <summary>Runs each frame in the driver's place; the benchmark measures through it.</summary>
    public Action? Pace { get; set; }

    /// <summary>Starts the game and runs it until its first level can be played.</summary>
    public void StartGame()
    {
        Runtime.Start(Host);
        GameLaunch.Start(Options.Launch);
        RunFrame();
        Runtime.SetPaused(false);
        RunFrames(3);
        RunUntil(
            () => Scenes.Active.Name != GameLaunch.FirstScene && !OpenScreens.IsShowing("UILoading"),
            () => "expected the loading screen to go, but it stayed"
        );
    }

    public void RunFrame()
    {
        if (Pace is null)
            RunFrameAtFullSpeed();
        else
            Pace();
        CheckLog();
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            RunFrame();
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / SimulatedHost.FrameTime));

    /// <summary>Runs until the condition holds, or fails with the complaint.</summary>
    public void RunUntil(Func<bool> condition, Func<string> complaint)
    {
        for (int framesLeft = (int)(Patience / SimulatedHost.FrameTime); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new PlaytestFailure($"{complaint()} (open screens: {OpenScreens.Names})");
            RunFrame();
        }
    }

    /// <summary>Puts a finger down at a display point and lifts it a frame later.</summary>
    public void Tap(Vector2 point)
    {
        Touch(PointerPhase.Down, point);
        Touch(PointerPhase.Up, point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Touch(PointerPhase.Down, from);
        for (int i = 1; i <= frames; i++)
            Touch(PointerPhase.Moved, Vector2.Lerp(from, to, (float)i / frames));
        Touch(PointerPhase.Up, to);
    }

    /// <summary>Sends the game to the background while the wall clock moves by that many seconds.</summary>
    public void GoAway(double seconds)
    {
        Runtime.SetPaused(true);
        Host.Now += TimeSpan.FromSeconds(seconds);
        Runtime.SetPaused(false);
        RunFrame();
    }

    /// <summary>Fails once the game has logged an error or asked to exit.</summary>
    public void CheckLog()
    {
        if (errors.Count > 0)
            throw new PlaytestFailure($"expected no error, but the game logged: {string.Join('\n', errors)}");
        if (Runtime.ExitCode is { } code)
            throw new PlaytestFailure($"expected the game to go on, but it ended with code {code}");
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Window?.Dispose();
    }

    /// <summary>Draws and shows the frame that has just run, as the desktop program does after each.</summary>
    /// <returns>Whether the window shows it, rather than go on showing the frame before.</returns>
    public bool ShowFrame()
    {
        GameWindow window = Window ?? throw new PlaytestFailure("showing a frame needs --window");
        window.Draw();
        bool isShown = !window.Renderer.KeepsLastPicture;
        window.Present();
        return isShown;
    }

    private void RunFrameAtFullSpeed()
    {
        Host.RunFrame();
        if (Window is not null && Clock.FrameCount % FramesPerPicture == 0)
            ShowFrame();
    }

    private void Touch(PointerPhase phase, Vector2 point)
    {
        Input.FeedPointer(0, phase, point);
        RunFrame();
    }

    private void Record(LogLevel level, string message)
    {
        (level, message) = RvDebug.Read(level, message);
        if (level == LogLevel.Error)
            errors.Add(message);
        else if (level == LogLevel.Warning || Options.Launch.Dev)
            Console.Error.WriteLine($"{level}: {message}");
    }
}
