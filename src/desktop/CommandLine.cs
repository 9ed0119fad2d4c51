/*
 * Turns the argument array into a DesktopOptions and hands it to the caller's play function, or
 * ends with an exit code of its own. Run declares the options, parses, reports the first complaint
 * and only then invokes the command, whose action fills in the options. The custom parsers report
 * through Refuse, so a bad value is known before play is called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Rollhome.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record DesktopOptions(string DataFolder, WindowSize? Size, LaunchOptions Launch);

/// <summary>The program's options, its help and its complaints about them.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that Program.Play returns, so a script can tell a mistyped option from a
    /// failed start.
    /// </summary>
    private const int BadOption = 2;

    /// <returns>The exit code: that of the game, if the options were good and asked for it.</returns>
    public static int Run(string[] arguments, Func<DesktopOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and settings are kept",
            HelpName = "DIR",
        };
        var size = new Option<WindowSize?>("--size")
        {
            Description = "The window's size",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var hud = new Option<int?>("--hud")
        {
            Description = "Which HUD variant to show",
            HelpName = "N",
            CustomParser = ParseHud,
        };
        var scene = new Option<string?>("--scene")
        {
            Description = "Start in a test or editor scene",
            HelpName = "NAME",
            CustomParser = ParseScene,
        };
        var dev = new Option<bool>("--dev") { Description = "Show the debug overlay and write the development log" };
        var command = new RootCommand("Rollhome: tap the balls and roll every one of them home.")
        {
            dataFolder,
            size,
            hud,
            scene,
            dev,
        };

        // Stays null unless the action below runs. For --help the library runs its own action
        // instead, so Run returns the invocation's code and never calls play.
        DesktopOptions? options = null;
        command.SetAction(given =>
        {
            var launch = new LaunchOptions(given.GetValue(hud), given.GetValue(dev), given.GetValue(scene));
            options = new DesktopOptions(
                given.GetValue(dataFolder) ?? DataFolder.Default,
                given.GetValue(size),
                launch
            );
        });

        ParseResult parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [ParseError first, ..])
        {
            Console.Error.WriteLine($"{first.Message.TrimEnd('.')} (--help lists the options).");
            return BadOption;
        }
        // The game runs outside the invocation, which would take over its signals and its exceptions.
        int code = parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        return options is null ? code : play(options);
    }

    private static WindowSize? ParseSize(ArgumentResult given) =>
        WindowSize.TryParse(given.Tokens[0].Value, out WindowSize size)
            ? size
            : Refuse<WindowSize?>(
                given,
                $"--size needs a width and a height from {WindowSize.Smallest} to {WindowSize.Largest}, such as 540x960"
            );

    /// <summary>
    /// The range stops one short of the count: were HudCount 3, then 0, 1 and 2 would pass, while
    /// 3, -1, text and numbers too large for an int would be refused.
    /// </summary>
    private static int? ParseHud(ArgumentResult given) =>
        int.TryParse(given.Tokens[0].Value, out int hud) && hud is >= 0 and < GameLaunch.HudCount
            ? hud
            : Refuse<int?>(given, $"--hud needs a number from 0 to {GameLaunch.HudCount - 1}");

    private static string? ParseScene(ArgumentResult given) =>
        GameLaunch.SceneNames.FirstOrDefault(name => name == given.Tokens[0].Value)
        ?? Refuse<string>(given, $"--scene needs one of {string.Join(", ", GameLaunch.SceneNames.Order())}");

    /// <summary>
    /// The default is null for all three callers, which alone would look like an option left out.
    /// The added error keeps it from getting that far, as Run stops on errors before invoking.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string complaint)
    {
        given.AddError(complaint);
        return default;
    }
}
