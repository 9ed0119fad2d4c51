/// <summary>Keeps values that a damaged or edited save holds from reaching the game's rules.</summary>
public static class StoredValue
{
    /// <summary>More than anyone will own or play, and small enough that sums of such counts cannot overflow.</summary>
    public const int LargestCount = 1_000_000_000;

    /// <summary>The value when it is sound; otherwise the fallback, with a warning.</summary>
    public static T OrDefault<T>(string key, T value, bool isSound, T fallback)
    {
        if (isSound)
            return value;
        Reject(key);
        return fallback;
    }

    public static void Reject(string key) =>
        RvDebug.Warnning($"The stored value of \"{key}\" is out of range, so its default is used.");

    /// <summary>The value when it lies between the two ends, both included; otherwise the fallback, with a warning.</summary>
    public static int InRange(string key, int value, int fallback, int min = 0, int max = LargestCount) =>
        OrDefault(key, value, value >= min && value <= max, fallback);

    /// <summary>A stored Unix time in seconds, read as <see cref="TimeTools.FromStoredSeconds"/> does.</summary>
    public static long Stamp(string key, long value) =>
        TimeTools.FromStoredSeconds(value) ?? OrDefault(key, value, false, 0L);

    /// <summary>An integer of the preferences, or the fallback when there is none or it is out of range.</summary>
    public static int ReadInt(string key, int fallback, int min = 0) =>
        InRange(key, StoreTools.GetInt(key, fallback), fallback, min);

    /// <summary>An integer list of the preferences, or null when there is none or its text is not a list.</summary>
    public static int[]? ReadIntArray(string key)
    {
        try
        {
            return StoreTools.GetIntArray(key);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Reject(key);
            return null;
        }
    }
}
