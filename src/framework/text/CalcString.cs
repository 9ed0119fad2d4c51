/*
 * Calculation lowercases the text, strips its spaces and has StrPreprocessing rewrite it so that
 * each operator or function is one character. ToPostfix reads the result once, holding operators
 * on a stack until Priority or a closing parenthesis releases them, and CalculationPostfix runs
 * that list on a stack of doubles. The rewriting must come first, since ToPostfix knows functions
 * only by their letters. Nothing is kept between calls.
 */
using System.Globalization;
using System.Text;

namespace RvFramework.Core;

/// <summary>
/// Evaluates a one-line formula: + - * / % ^, parentheses, and sin, cos and tan of degrees.
/// Every operator is left-associative, power included.
/// </summary>
public static class CalcString
{
    // Stands for a minus that belongs to the number after it, so that "-" is always a subtraction.
    private const string NegativeMark = "_";

    private static readonly (string Name, string Letter)[] functions = [("sin", "s"), ("cos", "c"), ("tan", "t")];

    /// <exception cref="FormatException">The text is not a formula.</exception>
    public static double Calculation(string str)
    {
        string infix = str.ToLowerInvariant();
        // Spaces go first because MinusAfter sees only the character directly before: in "5 - 3"
        // it would meet a space and answer "0-".
        RemoveSpaces(ref infix);
        StrPreprocessing(ref infix);
        return CalculationPostfix(ToPostfix(infix));
    }

    public static void RemoveSpaces(ref string infix) => infix = infix.Replace(" ", "");

    /// <summary>Shortens the function names to their letters and decides what each minus means.</summary>
    public static void StrPreprocessing(ref string infix)
    {
        string text = infix;
        // A pass shortens at most one occurrence of each name, so it repeats until none is left.
        while (functions.Any(function => text.Contains(function.Name)))
        {
            foreach (var (name, letter) in functions)
            {
                int at = text.IndexOf(name, StringComparison.Ordinal);
                if (at >= 0)
                    text = text[..at] + letter + text[(at + name.Length)..];
            }
        }

        var rebuilt = new StringBuilder();
        // Starting as if after an opening parenthesis turns a leading minus into "0-": "-3^2"
        // becomes "0-3^2", which is -9.
        string previous = "(";
        foreach (string current in text.Select(char.ToString))
        {
            rebuilt.Append(current == "-" ? MinusAfter(previous) : current);
            previous = current;
        }
        infix = rebuilt.ToString();
    }

    /// <summary>
    /// After a value the minus subtracts. After an operator or function letter it joins the number,
    /// so "2*-3" becomes "2*_3". Elsewhere, as after "(", it subtracts from an added zero.
    /// </summary>
    private static string MinusAfter(string previous)
    {
        if (IsNum(previous) || previous == ")")
            return "-";
        return IsSymbol(previous) ? NegativeMark : "0-";
    }

    /// <summary>Numbers (doubles) and operators (strings) in the order of evaluation. Unknown characters are skipped.</summary>
    public static List<object> ToPostfix(string infix)
    {
        var output = new List<object>();
        var waiting = new Stack<string>();
        int numberStart = 0;

        for (int i = 0; i < infix.Length; i++)
        {
            string current = infix[i].ToString();
            if (IsNum(current))
                continue;
            EndNumber(i);

            if (current == "(")
                waiting.Push(current);
            else if (current == ")")
            {
                while (waiting.TryPop(out string? top) && top != "(")
                    output.Add(top);
            }
            else if (IsSymbol(current))
            {
                // Equal grades leave too, so 2^3^2 is (2^3)^2 = 64. A waiting "(" has grade 0 and
                // stops the loop.
                while (waiting.TryPeek(out string? top) && Priority(current, top))
                    output.Add(waiting.Pop());
                waiting.Push(current);
            }
        }
        EndNumber(infix.Length);
        // A stack enumerates from its top, so the leftovers keep their popping order. An unclosed
        // "(" comes along and makes the evaluation throw a FormatException.
        output.AddRange(waiting);
        return output;

        void EndNumber(int end)
        {
            // Two non-number characters in a row leave end equal to numberStart, and no empty
            // number is added.
            if (end > numberStart)
                output.Add(ParseNum(infix[numberStart..end]));
            numberStart = end + 1;
        }
    }

    /// <summary>Of several values left over by missing operators, the first is the result.</summary>
    public static double CalculationPostfix(List<object> list)
    {
        var values = new Stack<double>();
        foreach (object entry in list)
        {
            // Named arguments are evaluated as written, so the right operand is popped first: 7-2
            // pops 2 into b, then 7 into a.
            values.Push(
                entry switch
                {
                    double number => number,
                    "s" => Math.Sin(PopRadians()),
                    "c" => Math.Cos(PopRadians()),
                    "t" => Math.Tan(PopRadians()),
                    _ => Operation(b: Pop(), a: Pop(), c: (string)entry),
                }
            );
        }
        return values.Count > 0 ? values.Last() : throw new FormatException("The formula is empty.");

        double Pop() =>
            values.TryPop(out double value) ? value : throw new FormatException("The formula lacks an operand.");

        double PopRadians() => Pop() * Math.PI / 180;
    }

    /// <summary>
    /// Division by zero does not throw: 5/0 is infinity. The remainder takes the sign of a, so -7 %
    /// 3 is -1.
    /// </summary>
    public static double Operation(double a, double b, string c) =>
        c switch
        {
            "+" => a + b,
            "-" => a - b,
            "*" => a * b,
            "/" => a / b,
            "%" => a % b,
            "^" => Math.Pow(a, b),
            _ => throw new FormatException($"\"{c}\" is not an operator."),
        };

    public static double ParseNum(string num)
    {
        bool negative = num.StartsWith(NegativeMark, StringComparison.Ordinal);
        double value = double.Parse(negative ? num[1..] : num, NumberStyles.Float, CultureInfo.InvariantCulture);
        return negative ? -value : value;
    }

    public static int Grade(string s) =>
        s switch
        {
            "(" => 0,
            "+" or "-" => 1,
            "*" or "/" or "%" => 2,
            "^" => 3,
            "s" or "c" or "t" => 4,
            ")" => 5,
            _ => -1,
        };

    public static bool IsNum(string s) => s is [>= '0' and <= '9'] or "." or NegativeMark;

    public static bool IsSymbol(object? s) => s is string text && Grade(text) is >= 1 and <= 4;

    /// <summary>Whether the waiting operator <paramref name="b"/> is applied before <paramref name="a"/>.</summary>
    public static bool Priority(string a, string b) => Grade(b) >= Grade(a);
}
