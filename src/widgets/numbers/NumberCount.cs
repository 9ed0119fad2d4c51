using System.Globalization;
using System.Text;

/// <summary>What the number labels share: writing a number into a format, and counting to a new one.</summary>
internal static class NumberCount
{
    private static readonly Dictionary<string, CompositeFormat> Formats = [];
    private static readonly char[] Written = new char[256];

    /// <summary>The formatted number, valid until the next call. It allocates nothing, as a count writes every frame.</summary>
    public static ReadOnlySpan<char> Write(string format, int number)
    {
        if (!Formats.TryGetValue(format, out CompositeFormat? parsed))
            Formats[format] = parsed = CompositeFormat.Parse(format);
        return Written.AsSpan().TryWrite(CultureInfo.InvariantCulture, parsed, out int length, number)
            ? Written.AsSpan(0, length)
            : string.Format(CultureInfo.InvariantCulture, parsed, number);
    }

    /// <summary>Finishes the last count, then counts on from where that ended, even while the game is paused.</summary>
    public static Tween Start(Component label, Tween? last, Func<double> get, Action<double> set, double to, float time)
    {
        last?.Stop(finish: true);
        double from = get();
        return Tween.Run(label.Owner, time, progress => set(double.Lerp(from, to, progress))).InRealTime();
    }
}

/// <summary>A label that shows a <see cref="CountedNumber"/>, on the canvas or in the scene.</summary>
public interface ICountedLabel
{
    CountedNumber Counted { get; }
}

/// <summary>What every counted label does, written once for both kinds.</summary>
public static class CountedLabels
{
    /// <summary>Writes the number again, as after a change of its format.</summary>
    public static void Format(this ICountedLabel label) => label.Counted.Write();

    /// <summary>Finishes a count under way, then counts to <paramref name="dest"/> in real time.</summary>
    public static void AnimationTo(this ICountedLabel label, int dest, float time) => label.Counted.CountTo(dest, time);
}

/// <summary>
/// The whole number of a label, written into its format whenever it changes, that can count to a new one. The labels
/// on the canvas and in the scene differ only in where the text goes.
/// </summary>
public sealed class CountedNumber(Component label, CountedNumber.Show show)
{
    public delegate void Show(ReadOnlySpan<char> text);

    /// <summary>The composite format, into which the number goes as argument {0}.</summary>
    public string Format = "{0}";

    private int value;
    private Tween? lastTween;

    public int Value
    {
        get => value;
        set
        {
            this.value = value;
            Write();
        }
    }

    public void Write() => show(NumberCount.Write(Format, value));

    public void CountTo(int dest, float time) =>
        lastTween = NumberCount.Start(label, lastTween, () => Value, step => Value = (int)Math.Round(step), dest, time);
}
