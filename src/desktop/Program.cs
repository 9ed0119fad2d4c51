/*
 * Starts the game and turns a failed start into an exit code. Main gives Play to CommandLine.Run,
 * which calls it only with good options; Play then acquires signals, folder, window and sound in
 * turn, starts the runtime and stays in the frame loop until the game ends.
 */
using System.Globalization;

namespace Rollhome.Desktop;

/// <summary>Why the game cannot start, in one sentence for the player.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);

/// <summary>The desktop program: reads the command line, claims the data folder, opens the window and plays.</summary>
internal static class Program
{
    private const int CannotStart = 1;

    [STAThread]
    private static int Main(string[] arguments) => CommandLine.Run(arguments, Play);

    private static int Play(DesktopOptions options)
    {
        // Read before the next line replaces it, as the host is still given the player's own
        // culture.
        CultureInfo locale = CultureInfo.CurrentCulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Log.Written += (level, message) =>
        {
            (level, message) = RvDebug.Read(level, message);
            if (level != LogLevel.Info || options.Launch.Dev)
                Console.Error.WriteLine($"{level}: {message}");
        };

        try
        {
            // Leaving the block disposes these in reverse: sound, window, folder, then signals, so
            // the folder stays claimed until the window has closed.
            using var loop = new FrameLoop();
            using var folder = DataFolder.Claim(options.DataFolder);
            StartRecord.Keep(folder.Path);
            GameLaunch.Prepare();
            using var window = GameWindow.Open(options.Size);
            using var sound = SoundDevice.TryOpen();
            Runtime.Start(new DesktopHost(window) { DataFolder = folder.Path, Locale = locale });
            window.SetIcon(Assets.Require<Sprite>("Art/WindowIcon").Texture);
            GameLaunch.Start(options.Launch);
            return loop.Run(window);
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return CannotStart;
        }
    }
}
