using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Rollhome.Desktop;

/// <summary>Runs the game in real time, sleeping between frames, until the window closes or a signal asks it to end.</summary>
public sealed class FrameLoop : IDisposable
{
    private const ulong Second = 1_000_000_000;

    private readonly PosixSignalRegistration[] signals;
    private volatile bool isSignalled;

    /// <summary>From here on a signal ends the game in good order, even one that comes before the first frame.</summary>
    public FrameLoop() =>
        signals = [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
                PosixSignalRegistration.Create(signal, context => context.Cancel = isSignalled = true)
            ),
        ];

    /// <returns>The exit code.</returns>
    public int Run(GameWindow window)
    {
        ulong last = SDL_GetTicksNS();
        ulong due = last;
        bool hasResumed = false;
        while (!isSignalled && window.PumpEvents() && Runtime.ExitCode is null)
        {
            if (hasResumed && window.IsMinimised != Runtime.IsPaused)
                Runtime.SetPaused(window.IsMinimised);

            ulong now = SDL_GetTicksNS();
            if (!Runtime.IsPaused)
            {
                Runtime.Step((float)(now - last) / Second);
                last = now;
                window.Draw();
                window.Present();
            }

            // The first frame has opened the first scene, so there is now someone to hear it.
            if (!hasResumed)
                Runtime.SetPaused(false);
            hasResumed = true;

            // A late frame moves the schedule: catching up would rush the frames after it.
            now = SDL_GetTicksNS();
            due = Math.Max(due + Second / (ulong)Math.Max(Display.FrameRate, 1), now);
            SDL_DelayNS(due - now);
        }
        Runtime.Quit();
        return Runtime.ExitCode ?? 0;
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());
}
