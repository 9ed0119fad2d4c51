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
