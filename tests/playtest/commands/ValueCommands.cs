/*
 * Lets a script inspect and alter the running game through expressions that are evaluated by
 * Expression and compared or printed by Literal. Let stores results as text in Remembered, and
 * Expect, Until and Set pass their value through Recall, which replaces $names and works out sums.
 * A name must therefore be set before a line uses it.
 */
namespace Rollhome.Playtest;

/// <summary>Commands that read, check and change the game's values.</summary>
internal static class ValueCommands
{
    /// <summary>
    /// Keys are held without the $ that marks them in a value; setting a name again replaces its
    /// text.
    /// </summary>
    private static readonly Dictionary<string, string> Remembered = [];

    [Command("print")]
    private static void Print(Player player, string expression) =>
        Console.WriteLine($"{expression} = {Literal.Print(new Expression(expression).Read())}");

    [Command("expect")]
    private static void Expect(Player player, string expression, string comparison, string value)
    {
        object? seen = new Expression(expression).Read();
        value = Recall(value);
        if (!Literal.Compare(seen, comparison, value))
            throw new PlaytestFailure($"expected {expression} {comparison} {value}, but saw {Literal.Print(seen)}");
    }

    [Command("until")]
    private static void Until(Player player, string expression, string comparison, string value)
    {
        var watched = new Expression(expression);
        // Recalled once, before the wait, so the target stays fixed while the expression is read
        // afresh at each check.
        value = Recall(value);
        string seen = "";
        player.RunUntil(Holds, () => $"expected {expression} {comparison} {value}, but saw {seen}");

        bool Holds()
        {
            try
            {
                object? now = watched.Read();
                seen = Literal.Print(now);
                return Literal.Compare(now, comparison, value);
            }
            catch (Expression.NothingThere gap)
            {
                // Something missing along the expression counts as not yet, since it may appear in
                // a later frame; other exceptions end the wait.
                seen = $"that {gap.Message}";
                return false;
            }
        }
    }

    [Command("set")]
    private static void Set(Player player, string expression, string value) =>
        new Expression(expression).Write(Recall(value));

    /// <summary>
    /// Reading the expression is what makes the call. A task it returns is not awaited, so the
    /// script goes on while that still runs.
    /// </summary>
    [Command("call")]
    private static void Call(Player player, string expression) => (new Expression(expression).Read() as Task)?.Forget();

    /// <summary>Keeps a value for later lines, which write it as <c>$name</c> or in a sum: <c>$coins + $reward - 5</c>.</summary>
    [Command("let")]
    private static void Let(Player player, string name, string expression) =>
        Remembered[name] =
            expression[0] == '$' ? Recall(expression)
            : char.IsDigit(expression[0]) ? expression
            : Literal.Print(new Expression(expression).Read());

    /// <summary>
    /// Text that does not begin with $ is returned as it is, so a sum must start with a $name.
    /// Terms and operators are separated by single spaces and taken strictly from left to right:
    /// with $a 10 and $b 5, "$a + $b * 2" gives 30, not 20. The value must not be empty.
    /// </summary>
    private static string Recall(string value)
    {
        if (value[0] != '$')
            return value;
        string[] terms = value.Split(' ');
        if (terms.Length == 1)
            return Term(value);
        double total = Number(terms[0]);
        for (int i = 1; i < terms.Length; i += 2)
        {
            total = terms[i] switch
            {
                "+" => total + Number(terms[i + 1]),
                "-" => total - Number(terms[i + 1]),
                "*" => total * Number(terms[i + 1]),
                _ => throw new PlaytestFailure($"{terms[i]} is not one of + - *"),
            };
        }
        return Literal.Print(total);

        static double Number(string term) => (double)Literal.Read(Term(term), typeof(double))!;

        static string Term(string term) =>
            term[0] != '$'
                ? term
                : Remembered.GetValueOrDefault(term[1..]) ?? throw new PlaytestFailure($"{term} was never set");
    }
}
