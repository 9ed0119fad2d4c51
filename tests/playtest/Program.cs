/*
 * Runs a script line by line against one Player and turns the outcome into an exit code: 0 when
 * every line and the quitting succeed, 1 for a failure during play, 2 for a command line that
 * Parse rejects.
 */
using System.Globalization;
using System.Reflection;
using Rollhome.Desktop;

namespace Rollhome.Playtest;

/// <summary>The playtest driver: starts the game, runs a script against it and quits it.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        DirectoryInfo temporary = Directory.CreateTempSubdirectory("rollhome-playtest-");
        // The folder must outlast the play, which may keep its data there, so it goes only as the
        // process exits.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => temporary.Delete(recursive: true);
        return PlaytestOptions.Parse(arguments, temporary.FullName) is var (options, script)
            ? Play(options, script)
            : 2;
    }

    private static int Play(PlaytestOptions options, string script)
    {
        // Updated before each step, so that the catch block can say how far the script got.
        string place = "at the start";
        try
        {
            using TextReader lines = script == "-" ? Console.In : File.OpenText(script);
            using var player = new Player(options);
            player.StartGame();
            for (int number = 1; lines.ReadLine() is { } line; number++)
            {
                place = $"line {number} ({line.Trim()})";
                Script.RunLine(player, line);
            }
            // Quitting can itself log errors, hence one more check before success.
            place = "on quitting";
            Runtime.Quit();
            player.CheckLog();
            return 0;
        }
        catch (Exception exception)
        {
            // Reflection wraps what the called method threw, so the inner exception is the one to
            // judge and print.
            Exception cause = exception is TargetInvocationException { InnerException: { } inner } ? inner : exception;
            // These kinds are reported by message alone; others are printed whole, with their
            // stack trace.
            bool speaksForItself =
                cause is PlaytestFailure or Expression.NothingThere or StartupException or FileNotFoundException;
            Console.Error.WriteLine($"{script}: {place}: {(speaksForItself ? cause.Message : cause)}");
            return 1;
        }
    }
}
