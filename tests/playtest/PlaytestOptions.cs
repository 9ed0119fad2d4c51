/*
 * Holds the settings of one simulated run and builds them from the command line. Code that needs
 * no command line can construct the record directly and override single properties, while Parse
 * takes the same defaults for whatever the arguments leave out. Parse reports only the first
 * complaint, on standard error, and then returns null instead of options and a script.
 */
using System.CommandLine;
using System.Globalization;
using Rollhome.Desktop;

namespace Rollhome.Playtest;

/// <summary>The machine that a playtest simulates, and how the game is started on it.</summary>
public sealed record PlaytestOptions(string DataFolder)
{
    public bool HasWindow { get; init; }

    /// <summary>Whether the run must repeat exactly, which has every save written before its frame ends.</summary>
    public bool Repeats { get; init; } = true;
    public int Seed { get; init; } = 1;
    public DateTimeOffset Now { get; init; } = new(2027, 3, 15, 9, 0, 0, TimeSpan.Zero);
    public CultureInfo Locale { get; init; } = CultureInfo.GetCultureInfo("en-US");
    public WindowSize Size { get; init; } = new(540, 960);
    public LaunchOptions Launch { get; init; } = new();

    /// <summary>Reads the command line; null, after saying why, when it is wrong.</summary>
    internal static (PlaytestOptions Options, string Script)? Parse(string[] arguments, string temporaryFolder)
    {
        Option<bool> window = new("--window"),
            dev = new("--dev");
        // These are nullable so that an absent option differs from a zero: "--seed 0" gives seed
        // 0, while no "--seed" falls back to the default of 1.
        Option<int?> seed = new("--seed"),
            hud = new("--hud");
        Option<DateTimeOffset?> now = new("--now");
        Option<string> folder = new("--data-dir"),
            locale = new("--locale"),
            size = new("--size"),
            scene = new("--scene");
        Argument<string> script = new("SCRIPT");
        ParseResult given = new Command("playtest")
        {
            window,
            folder,
            seed,
            now,
            locale,
            size,
            hud,
            dev,
            scene,
            script,
        }.Parse(arguments);

        // This instance is only read for its defaults; the one returned is built further down.
        var defaults = new PlaytestOptions(temporaryFolder);
        WindowSize windowSize = defaults.Size;
        // The size is looked at only if the parser itself found no error. Without "--size" the
        // pattern fails before TryParse runs, so windowSize keeps 540 by 960; with a readable size
        // TryParse overwrites it.
        string? complaint =
            given.Errors is [var first, ..] ? first.Message
            : given.GetValue(size) is { } text && !WindowSize.TryParse(text, out windowSize)
                ? "--size needs a size such as 540x960."
            : null;
        if (complaint is not null)
        {
            Console.Error.WriteLine(complaint);
            return null;
        }
        // Repeats has no option here, so a run from the command line always keeps it true.
        var options = new PlaytestOptions(Path.GetFullPath(given.GetValue(folder) ?? temporaryFolder))
        {
            HasWindow = given.GetValue(window),
            Seed = given.GetValue(seed) ?? defaults.Seed,
            Now = given.GetValue(now) ?? defaults.Now,
            Locale = given.GetValue(locale) is { } name ? CultureInfo.GetCultureInfo(name) : defaults.Locale,
            Size = windowSize,
            Launch = new LaunchOptions(given.GetValue(hud), given.GetValue(dev), given.GetValue(scene)),
        };
        // A missing script is already among the parser's errors, so it has returned null above.
        return (options, given.GetRequiredValue(script));
    }
}
