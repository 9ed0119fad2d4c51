namespace Rollhome.Engine;

/// <summary>The engine's life and the order of its frame. A host starts it, steps it and stops it, on one thread.</summary>
public static class Runtime
{
    private static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("The engine is not running.");
    public static bool IsPaused { get; private set; }

    /// <summary>Set once the game has asked to end; the host then quits and returns this code.</summary>
    public static int? ExitCode { get; private set; }

    public static void Start(Host machine)
    {
        host = machine;
        ExitCode = null;
        IsPaused = false;
        Rng.Seed(machine.Seed);
        Clock.Reset();
        SvgParser.WarmUp();
    }

    /// <summary>Runs one frame, given the real time since the last.</summary>
    public static void Step(float seconds)
    {
        using var onFrameLoop = FrameContext.Enter();
        Clock.BeginFrame(seconds);
        Drawing.BeginFrame();

        // Input.
        Input.BeginFrame();
        PointerRouter.Step();

        // New components.
        Scenes.ApplyRequests();
        Hooks.StartNewComponents();

        // Physics.
        while (Clock.BeginPhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Physics.Step(Clock.PhysicsDelta);
        }

        // The game's own frame.
        Hooks.StartNewComponents();
        Hooks.Run(Hook.Frame);

        // Routines, delays and tweens.
        FrameContext.RunPosted();
        Scheduler.Step();
        Tween.StepAll();

        // Late work, which sees where everything has moved to.
        Hooks.StartNewComponents();
        Hooks.Run(Hook.LateFrame);
        Graveyard.Empty();

        // Layout and the canvas's draw list. A host that shows the frame asks Drawing for the scene's.
        Canvases.Step();

        // Sound and storage.
        Mixer.Step();
        Storage.EndFrame();
    }

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public static void SetPaused(bool paused)
    {
        using var onFrameLoop = FrameContext.Enter();
        IsPaused = paused;
        Hooks.Run(Hook.Paused, paused);
        Storage.Flush();
    }

    public static void SetFocused(bool focused)
    {
        using var onFrameLoop = FrameContext.Enter();
        Hooks.Run(Hook.Focused, focused);
    }

    /// <summary>Until disposed, awaits begun by a call from outside the frame resume on the frame loop too.</summary>
    public static IDisposable OnFrameLoop() => FrameContext.Enter();

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void RequestExit(int code = 0) => ExitCode ??= code;

    /// <summary>Tells the game that it is ending, so that it saves.</summary>
    public static void Quit()
    {
        using var onFrameLoop = FrameContext.Enter();
        Hooks.Run(Hook.Quitting);
        Storage.Flush();
    }

    /// <summary>Destroys every object and forgets all state, so that the engine can be started afresh.</summary>
    public static void Stop()
    {
        Scenes.Reset();
        Graveyard.Empty();
        Hooks.Reset();
        Physics.Reset();

        Scheduler.Reset();
        Tween.Reset();
        Mixer.Reset();
        Storage.Reset();
        FrameContext.Reset();

        Input.Reset();
        Canvases.Reset();
        Drawing.Reset();

        Assets.Reset();

        host = null;
    }
}
