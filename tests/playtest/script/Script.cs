/*
 * Finds the static methods marked as commands, then for each line cuts it into words, looks up the
 * first and calls its method with the rest converted to the parameter types. The player's log is
 * checked after each command that returns.
 */
using System.Reflection;

namespace Rollhome.Playtest;

/// <summary>Runs a script's lines as commands.</summary>
internal static class Script
{
    /// <summary>
    /// Names must be unique across the assembly, or ToDictionary throws.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> Commands = typeof(Script)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(CommandAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<CommandAttribute>()!.Name);

    public static void RunLine(Player player, string line)
    {
        // A # inside quotes or brackets does not start a comment.
        string code = Literal.Split(line, c => c == '#')[0];
        string[] words = [.. Literal.Split(code, char.IsWhiteSpace).Where(word => word != "")];
        if (words.Length == 0)
            return;
        if (!Commands.TryGetValue(words[0], out MethodInfo? command))
            throw new PlaytestFailure($"there is no command {words[0]}");
        // Without DoNotWrapExceptions, a PlaytestFailure would arrive inside a
        // TargetInvocationException.
        using (Runtime.OnFrameLoop())
            command.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [player, .. Bind(command, words[1..])], null);
        player.CheckLog();
    }

    private static object?[] Bind(MethodInfo command, string[] words)
    {
        ParameterInfo[] parameters = command.GetParameters()[1..];
        int last = parameters.Length - 1;
        // For a command taking two texts, the words a b c become "a" and "b c"; runs of spaces
        // shrink to one.
        if (words.Length > parameters.Length && last >= 0 && parameters[last].ParameterType == typeof(string))
            words = [.. words[..last], string.Join(' ', words[last..])];
        if (words.Length > parameters.Length || parameters.Skip(words.Length).Any(parameter => !parameter.IsOptional))
            throw new PlaytestFailure(
                $"expected: {string.Join(' ', parameters.Select(p => p.Name).DefaultIfEmpty("no arguments"))}"
            );
        // Text is passed with its quotes still on, so a command that wants them off must unquote
        // it.
        return
        [
            .. parameters.Select(
                (p, i) =>
                    i >= words.Length ? p.DefaultValue
                    : p.ParameterType == typeof(string) ? words[i]
                    : Literal.Read(words[i], p.ParameterType)
            ),
        ];
    }
}
